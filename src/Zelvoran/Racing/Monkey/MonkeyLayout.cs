namespace Zelvoran.Racing;

/// <summary>
/// The monkey on its balloon, which rises in from below the right edge, and the two places it drifts between. It waits right of the car,
/// above the mirror and below the boss race and give-up buttons, so that neither they nor the pinata, which hangs left of the car, cover it,
/// and left of the column of slots, with the boost bars above it. It rises steeply enough to pass below the hourly chip, the lowest slot.
/// </summary>
public static class MonkeyLayout
{
    const float FigureScale = 0.6f;

    public static Monkey Build(SceneObject overRace, SceneObject world)
    {
        var hidePoint = overRace.AddChild(new SceneObject("Monkey hidden").At(Anchor.BottomRight, 220, 400).Turned(-24));
        var showPoint = overRace.AddChild(new SceneObject("Monkey shown").At(Anchor.BottomRight, -320, 1186).Turned(6));
        var tables = MonkeyData.Load();
        var monkey = new SceneObject(nameof(Monkey),
                new SceneObject("Content", Kit.Figure("monkey/monkey", "animation", FigureScale).As(out var figure)).As(out var content),
                Kit.Figure("monkey/blast", scale: FigureScale * 1.4f).Moved(0, 0.4f).Hidden().As(out var blast))
            .Sorted(RaceOrder.Monkey)
            .Add(new Monkey
            {
                oldMonkeyData = tables.oldMonkeyData,
                newMonkeyData = tables.newMonkeyData,
                content = content,
                viewComponents = new ViewComponents(figure),
                blastParticle = blast,
                hidePoint = hidePoint,
                showPoint = showPoint,
            });
        world.With(monkey);
        return monkey;
    }
}
