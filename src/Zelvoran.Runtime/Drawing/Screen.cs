namespace Zelvoran.Runtime;

/// <summary>The game's screen, y up. It keeps this size whatever the window's; the picture is scaled to fit.</summary>
public static class Screen
{
    public const int Width = 1080, Height = 1920;

    public static Vector2 Size => new(Width, Height);
}
