namespace Zelvoran.Runtime;

/// <summary>Finds what of the interface lies under a point of the screen.</summary>
public static class Picking
{
    static readonly DrawList list = new();

    /// <summary>The front-most graphic that stops a touch there.</summary>
    public static Graphic? At(Vector2 screenPoint)
    {
        list.Gather();
        return Top(screenPoint);
    }

    /// <summary>The front-most graphic that stops a touch at each of the points, from one look over the screen.</summary>
    public static void At(ReadOnlySpan<Vector2> screenPoints, Span<Graphic?> hits)
    {
        list.Gather();
        for (int i = 0; i < screenPoints.Length; i++)
            hits[i] = Top(screenPoints[i]);
    }

    static Graphic? Top(Vector2 screenPoint)
    {
        for (int i = list.Items.Count - 1; i >= 0; i--)
        {
            if (list.Items[i] is not { Touchable: true, Renderer: Graphic { RaycastTarget: true } graphic } item)
                continue;
            Vector2 point = item.Camera.ScreenToWorld(screenPoint);
            bool inside = Matrix3x2.Invert(graphic.Object.RawWorld, out var toLocal)
                && graphic.Object.RawRect.Contains(Vector2.Transform(point, toLocal));
            if (inside && item.Clip?.Contains(point) != false && graphic.Find<IRaycastFilter>()?.Accepts(screenPoint) != false)
                return graphic;
        }
        return null;
    }

    /// <summary>The camera that draws the node: its canvas's, or else the first that sees its layer.</summary>
    public static Camera? CameraOf(Node node)
    {
        for (var at = node.Object; at != null; at = at.Parent)
        {
            if (at.Find<Canvas>()?.Camera is { } own)
                return own;
        }
        foreach (var camera in Camera.Live)
        {
            if (camera.Sees(node.Object.Layer))
                return camera;
        }
        return null;
    }
}
