namespace Zelvoran.App;

/// <summary>Photographs the player's car, so that a prestige can still show the car that earned it after the run is reset.</summary>
public sealed class CaptureCar : Component
{
    private const string PathKey = "PathLastCapture";

    public CameraWatchRect myCamera = null!;
    public Image photo = null!;

    // Kept across the reset of a prestige, so that the share offered after it does not read the photo back from its file and decode
    // it in the middle of a frame.
    private static Sprite? lastPicture;

    /// <summary>Kept with the settings, where the saves of older versions moved it.</summary>
    public static string PathLastCapture { get => BaseSettings.GetString(PathKey); set => BaseSettings.SetString(PathKey, value); }

    /// <summary>The photo kept in memory, or else the one in the file of the last capture.</summary>
    public Sprite? LastCapture => lastPicture ?? CaptureManager.LoadSpriteFromPath(PathLastCapture);

    public Sprite? Capture()
    {
        photo.Sprite = CarDataManager.Instance.ActiveCar.image;
        Object.SetActive(true);
        myCamera.Setup(Object);
        (lastPicture, string path) = CaptureManager.CaptureAndSave(myCamera.cam, Object.Size, "CurrentCarPic.png");
        Object.SetActive(false);
        PathLastCapture = path;
        return lastPicture;
    }
}
