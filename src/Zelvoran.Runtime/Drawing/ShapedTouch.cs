namespace Zelvoran.Runtime;

/// <summary>Lets a touch reach the box image on its object only where the box is drawn: not in the corners that its rounding leaves out.</summary>
public sealed class ShapedTouch : Component, IRaycastFilter
{
    public bool Accepts(Vector2 screenPoint)
    {
        if (Picking.CameraOf(this) is not { } camera || !Matrix3x2.Invert(Object.RawWorld, out var toLocal))
            return false;
        return Get<Image>().Covers(Vector2.Transform(camera.ScreenToWorld(screenPoint), toLocal));
    }
}
