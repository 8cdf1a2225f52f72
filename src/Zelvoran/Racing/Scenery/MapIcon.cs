namespace Zelvoran.Racing;

/// <summary>The level pictures of one environment.</summary>
public struct MapIcon
{
    public const int Count = 5;

    public Sprite[] icons;
}
