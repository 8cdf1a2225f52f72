namespace Zelvoran.Goals;

/// <summary>A notice's picture. The amount is not shown; it only tells icons apart.</summary>
public readonly record struct NoticeDataIcon(Sprite? sprite, Number valueNumber, bool circleMask, Sprite? backGround)
{
    public NoticeDataIcon(Sprite? sprite, bool circleMask, Sprite? backGround) : this(sprite, 0, circleMask, backGround)
    {
    }

    public bool Equals(NoticeDataIcon other) =>
        circleMask == other.circleMask && sprite == other.sprite && valueNumber.FormattedString == other.valueNumber.FormattedString;

    public override int GetHashCode() => HashCode.Combine(sprite, circleMask);

    public override string ToString() => "[NoticeDataIcon]";
}
