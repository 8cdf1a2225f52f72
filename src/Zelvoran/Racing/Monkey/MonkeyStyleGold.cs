/*
 * Turns the gold block on with the formatted amount alone.
 */
namespace Zelvoran.Racing;

public sealed class MonkeyStyleGold : Component
{
    public Text title = null!;

    public void Setup(Number gold)
    {
        title.Value = gold.FormattedString;
        SetActive(true);
    }
}
