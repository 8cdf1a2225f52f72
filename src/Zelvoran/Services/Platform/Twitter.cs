namespace Zelvoran.Services;

/// <summary>The platform's share chooser. The desktop shows the message and the picture, and where that is saved.</summary>
public static class Twitter
{
    public enum ServiceType { Twitter }

    /// <summary>The picture in memory stands in for a file that could not be written.</summary>
    public static void Tweet(ServiceType serviceType, string message, string imagePath, float x, float y, Sprite? picture = null)
    {
        if (ShareSheet.Instance is { IsDestroyed: false } sheet)
            sheet.Open(message, imagePath, picture);
        else
            MockCanvas.Share(message, imagePath);
    }
}
