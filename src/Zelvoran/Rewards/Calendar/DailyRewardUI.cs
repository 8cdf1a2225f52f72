namespace Zelvoran.Rewards;

/// <summary>What the calendar shows for one day.</summary>
public sealed class DailyRewardUI
{
    public enum Style { Gold, Gem, Powerup, Card, Chip }

    public Style style;
    public Sprite icon = null!;
    public bool isCurrent;
    public string content = "";
    public string dayLabel = "";
    public bool received;
}
