namespace Zelvoran.Racing;

/// <summary>The card that covers the screen while the scenery changes.</summary>
public sealed class SplashScreen
{
    public Sprite background = null!;
    public Sprite globe = null!;
    public string nameKey = "";
}
