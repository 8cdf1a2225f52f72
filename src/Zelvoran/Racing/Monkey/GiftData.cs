using System.Text.Json.Serialization;

namespace Zelvoran.Racing;

/// <summary>One entry of a monkey's gift table.</summary>
public sealed class GiftData
{
    public Sprite sprite = null!;
    public Sprite? background;
    public GiftType type;

    /// <summary>The multiple of the lap's gold for the gold gifts, the gems for the gem gifts.</summary>
    public float value;

    /// <summary>The weight in the draw of its table.</summary>
    public float percent;

    /// <summary>Bound when the monkey wakes, for the gifts that start a booster.</summary>
    [JsonIgnore] public AbstractActiveSkill? booster;

    public bool IsBooster => type is GiftType.IncreaseTapDistance or GiftType.IncreaseTapCritical or GiftType.AutoTap or GiftType.VideoBoostAward;
}
