namespace Zelvoran.App;

// TODO: the cameras that draw the share pictures; none is in the scene yet.
public sealed class CaptureManager : Component
{
    public static CaptureManager? instance;

    public CameraCapturePic picCam = null!;
    public CaptureCar carCam = null!;
}
