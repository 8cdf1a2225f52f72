namespace Zelvoran.App;

/// <summary>Draws one picture, stretched over a white 500 by 310 card, into a PNG file.</summary>
public static class SpriteCapture
{
    public const int Width = 500, Height = 310;

    public static void Capture(Sprite sprite, string path)
    {
        try
        {
            File.WriteAllBytes(path, sprite.ToPng(Width, Height, Color.White));
        }
        catch (Exception e)
        {
            Log.Error($"Failed to capture image {e.Message}");
            throw new InvalidOperationException("Failed to capture image", e);
        }
    }
}
