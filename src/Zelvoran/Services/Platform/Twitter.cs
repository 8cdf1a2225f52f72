namespace Zelvoran.Services;

/// <summary>The platform's share chooser. The desktop shows the message and the picture, and where that is saved.</summary>
public static class Twitter
{
    public enum ServiceType { Twitter }

    public static void Tweet(ServiceType serviceType, string message, string imagePath, float x, float y) => MockCanvas.Share(message, imagePath);
}
