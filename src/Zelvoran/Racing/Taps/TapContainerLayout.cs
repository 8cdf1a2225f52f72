/*
 * Builds the tap container, hands it the template for its numbers and connects it to the
 * generators' speed through a listener.
 */
namespace Zelvoran.Racing;

static class TapContainerLayout
{
    public static TapContainer Build()
    {
        var container = Kit.Area().Fill().Carrying(new TapContainer { textTemplate = new(RisingNumber) });
        container.Add(new ParameterListener { parameterName = nameof(Formular.GeneratorContributedMps), onChanged = container.UpdateGeneratorsMps });
        return container;
    }

    /// <summary>
    /// Runs for each new text a pool needs. The font size of 52 doesn't last, as Show sets its own
    /// each time.
    /// </summary>
    static TapDistanceInfo RisingNumber() => Kit.Row(2, Kit.Icon("race/bolt", 46).As(out var bolt), Kit.Outlined(null, 52).As(out var text))
        .Add<CanvasGroup>().As(out var fade)
        .Carrying(new TapDistanceInfo
        {
            thisText = text,
            fade = fade,
            generatorMark = bolt.Object,
            normalColor = Color.White,
            criticalColor = Theme.Gold,
            generatorColor = Color.Hex(0xFFB7DC),
        })
        .Scaled(1.3f);
}
