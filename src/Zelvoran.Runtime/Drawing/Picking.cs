namespace Zelvoran.Runtime;

/// <summary>Finds what of the interface lies under a point of the screen.</summary>
public static class Picking
{
    static readonly DrawList list = new();

    internal static void LetGoOfGoneScenes() => list.Clear();

    /// <summary>The front-most graphic that stops a touch there.</summary>
    public static Graphic? At(Vector2 screenPoint)
    {
        list.Gather(heldBack: FrameRenderer.HeldBackFromTouch());
        return Top(screenPoint);
    }

    /// <summary>The front-most graphic that stops a touch at each of the points, from one look over the screen.</summary>
    public static void At(ReadOnlySpan<Vector2> screenPoints, Span<Graphic?> hits)
    {
        list.Gather(heldBack: FrameRenderer.HeldBackFromTouch());
        for (int i = 0; i < screenPoints.Length; i++)
            hits[i] = Top(screenPoints[i]);
    }

    /// <summary>Every graphic that the screen shows now within an area of the screen, back to front, with where it shows.</summary>
    public static void Shown(List<ShownGraphic> shown, Rect within)
    {
        list.Gather(heldBack: FrameRenderer.HeldBackFromTouch());
        shown.Clear();
        foreach (var item in list.Items)
        {
            if (item.Renderer is not Graphic graphic || item.Alpha * graphic.Opacity is not (> 0 and var opacity))
                continue;
            if (OnScreen(item, graphic.Object.RawRect.Transform(graphic.Object.RawWorld)) is not { } area || !area.Overlaps(within))
                continue;
            // A text shows where its letters are.
            if ((graphic is Text text ? OnScreen(item, text.InkRect) : area) is { } shows)
                shown.Add(new ShownGraphic(graphic, shows, opacity));
        }
    }

    // Where a box of the world shows on the screen, clipped as the item is; none where nothing of it shows.
    static Rect? OnScreen(in DrawList.Item item, Rect world)
    {
        if (item.Clip is { } clip)
            world = world.Intersect(clip);
        if (world.Width <= 0 || world.Height <= 0)
            return null;
        Vector2 min = item.Camera.WorldToScreen(world.Min), max = item.Camera.WorldToScreen(world.Max);
        return Rect.Between(Vector2.Min(min, max), Vector2.Max(min, max));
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

/// <summary>A graphic as the screen shows it: the upright box it covers in screen units, clipped (for a text, the box of its letters), and
/// how opaque it is drawn, the fading of its groups included.</summary>
public readonly record struct ShownGraphic(Graphic Graphic, Rect Area, float Opacity);
