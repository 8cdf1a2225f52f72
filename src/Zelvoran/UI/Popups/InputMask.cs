namespace Zelvoran.UI;

/// <summary>Lets the pointer through to its element only inside its own rectangle.</summary>
public sealed class InputMask : Component, IRaycastFilter
{
    public bool IsRaycastLocationValid(Vector2 sp, Camera? eventCamera) =>
        !IsActiveAndEnabled || Object.Rect.Contains(Object.InverseTransformPoint(eventCamera?.ScreenToWorld(sp) ?? sp));

    public bool Accepts(Vector2 screenPoint) => IsRaycastLocationValid(screenPoint, Picking.CameraOf(this));
}
