/*
 * Scales a parent camera's orthographic size when the component is created, always by the same
 * ratio of reference aspect to camera aspect, with one switch for scaling at any ratio and another
 * for narrow screens alone.
 */
namespace Zelvoran.Racing;

/// <summary>Widens a camera's view, once, so that a narrow screen still shows the reference width.</summary>
public sealed class CameraExtra : Component
{
    public bool preserveHorizontalFov;
    public bool keepMinHorizontalFov = true;
    public Vector2 referenceAspect = new(9, 16);

    public Camera Camera { get; private set; } = null!;
    public float OrthographicSizeScaler { get; private set; } = 1;

    /// <summary>
    /// A 9:16 reference is 0.5625, so a camera aspect of 0.45 gives 1.25.
    /// </summary>
    float Narrowness => referenceAspect.X / referenceAspect.Y / Camera.Aspect;

    public void PreserveHorizontalFov() => Camera.OrthographicSize *= Narrowness;

    public void KeepMinHorizontalFov()
    {
        if (Narrowness <= 1)
            return;
        OrthographicSizeScaler = Narrowness;
        PreserveHorizontalFov();
    }

    protected override void OnCreate()
    {
        Camera = FindInParents<Camera>()!;
        if (preserveHorizontalFov)
            PreserveHorizontalFov();
        if (keepMinHorizontalFov)
            KeepMinHorizontalFov();
    }
}
