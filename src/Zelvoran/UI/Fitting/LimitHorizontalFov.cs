namespace Zelvoran.UI;

/// <summary>Keeps the nearest camera from seeing wider than a given shape.</summary>
public sealed class LimitHorizontalFov : Component
{
    public Vector2 maxAspect = new(3, 4);

    protected override void OnCreate()
    {
        if (FindInParents<Camera>() is { } camera && camera.Aspect > maxAspect.X / maxAspect.Y)
            camera.Aspect = maxAspect.X / maxAspect.Y;
    }
}
