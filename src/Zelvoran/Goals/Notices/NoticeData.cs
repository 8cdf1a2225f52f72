namespace Zelvoran.Goals;

/// <summary>One entry of the notice feed. Two records with the same id are the same notice.</summary>
public sealed class NoticeData(
    string id, NoticeData.Style style, NoticeDataIcon icon, NoticeDataInfo info, Condition? aliveCondition = null, CallBack? callBack = null)
{
    public readonly string id = id;
    public readonly Style style = style;
    public readonly NoticeDataIcon icon = icon;
    public readonly NoticeDataInfo info = info;

    /// <summary>The notice is withdrawn once this answers false.</summary>
    public readonly Condition? aliveCondition = aliveCondition;

    /// <summary>What a tap on the row does.</summary>
    public readonly CallBack? callBack = callBack;

    public enum Style { Golds, Gems, Others }

    public bool IsAlive => aliveCondition?.Invoke() ?? true;

    public static bool operator ==(NoticeData? a, NoticeData? b) => Equals(a, b);

    public static bool operator !=(NoticeData? a, NoticeData? b) => !Equals(a, b);

    public override bool Equals(object? obj) => obj is NoticeData other && id == other.id;

    public override int GetHashCode() => id.GetHashCode();

    public override string ToString() => "[NoticeData]";
}
