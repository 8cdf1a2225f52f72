/*
 * Turns the gem block on and puts the formatted amount into the translated phrase.
 */
namespace Zelvoran.Racing;

public sealed class MonkeyStyleGem : Component
{
    public Text title = null!;

    public void Setup(Number gem)
    {
        SetActive(true);
        title.Value = Localizer.Get("UI.MONKEY_GEMS").Replace("{x}", gem.FormattedString, StringComparison.Ordinal);
    }
}
