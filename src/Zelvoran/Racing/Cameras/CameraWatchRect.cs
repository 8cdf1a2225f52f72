namespace Zelvoran.Racing;

/// <summary>Fits a camera to a rectangle of a canvas.</summary>
public sealed class CameraWatchRect : Component
{
    public Camera cam = null!;
    public SceneObject rectCanvas = null!;

    public void Setup(SceneObject rect)
    {
        cam.Aspect = rect.Size.X / rect.Size.Y;
        cam.OrthographicSize = rect.Size.Y * rectCanvas.LocalScale.Y / 2;
    }
}
