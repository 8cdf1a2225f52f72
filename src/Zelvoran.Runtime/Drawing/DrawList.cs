/*
 * Walks the scene tree and lists each enabled renderer once for each gathered camera that sees it,
 * sorted into drawing order. Gather and GatherHidden first fill and sort Cameras, then send each
 * root through Visit, which works out the inherited state and hands renderers to Add. The fields
 * alone and leftOut steer one walk and are reset in a finally block, so an exception cannot leak
 * them into the next. The lists are reused, so a new gathering replaces the last result.
 */
namespace Zelvoran.Runtime;

/// <summary>What the cameras see, back to front. It is gathered anew for each picture and each hit test.</summary>
sealed class DrawList
{
    static readonly Comparison<Camera> ByDepth = (a, b) => a.Depth.CompareTo(b.Depth);
    static readonly Comparison<Item> BackToFront = (a, b) => a.Key.CompareTo(b.Key);

    public List<Camera> Cameras { get; } = [];
    public List<Item> Items { get; } = [];

    public void Clear()
    {
        Cameras.Clear();
        Items.Clear();
    }

    /// <summary>Gathers for the screen's cameras, or for one camera alone, leaving out the objects held back and all within them.</summary>
    public void Gather(Camera? only = null, List<SceneObject>? heldBack = null)
    {
        Clear();
        if (only != null)
            Cameras.Add(only);
        foreach (var camera in Camera.Live)
        {
            if (only == null && !camera.OffScreen)
                Cameras.Add(camera);
        }
        // Sorted before the walk, because Add builds a camera's index in this list into the sort
        // key.
        Cameras.Sort(ByDepth);
        leftOut = heldBack is { Count: > 0 } ? heldBack : null;
        try
        {
            foreach (var root in Scenes.Roots)
            {
                root.UpdateLayout();
                Visit(root, new Inherited { Alpha = 1, Touchable = true, RasterGain = 1 });
            }
        }
        finally
        {
            leftOut = null;
        }
        Items.Sort(BackToFront);
    }

    /// <summary>
    /// Gathers for the screen's cameras what one object shows, or one hidden object would show as it would be drawn once shown, and
    /// nothing else.
    /// </summary>
    public void GatherHidden(SceneObject hidden)
    {
        Clear();
        foreach (var camera in Camera.Live)
        {
            if (!camera.OffScreen)
                Cameras.Add(camera);
        }
        Cameras.Sort(ByDepth);
        if (!hidden.ActiveInHierarchy)
            hidden.UpdateHiddenLayout();
        alone = hidden;
        try
        {
            foreach (var root in Scenes.Roots)
                Visit(root, new Inherited { Alpha = 1, Touchable = true, RasterGain = 1 });
        }
        finally
        {
            alone = null;
        }
        Items.Sort(BackToFront);
    }

    SceneObject? alone;
    List<SceneObject>? leftOut;

    bool IsLeftOut(SceneObject at) => leftOut!.Contains(at);

    /// <summary>
    /// The state is a struct passed by value, so what an object changes reaches its own subtree but
    /// not its siblings.
    /// </summary>
    void Visit(SceneObject at, Inherited state)
    {
        state.Inside |= at == alone;
        state.Layer = at.OwnLayer ?? state.Layer;
        state.SortingLayer = at.SortingLayer ?? state.SortingLayer;
        state.SortingOrder = at.SortingOrder ?? state.SortingOrder;
        // Divides a passing scale out of the gain: at a scale of 0.5, a gain of 1 becomes 2. The
        // larger axis counts, and a scale that is not positive is skipped, which avoids dividing
        // by zero.
        if (at.ScaleIsPassing && MathF.Max(at.LocalScale.X, at.LocalScale.Y) is > 0 and var passing)
            state.RasterGain /= passing;
        foreach (var component in at.components)
        {
            switch (component)
            {
                // Returning here drops the object's own renderers and its whole subtree.
                case Canvas { Enabled: false }:
                    return;
                case Canvas canvas:
                    state.Camera = canvas.Camera ?? state.Camera;
                    state.Touchable &= canvas.ReceivesTouch;
                    break;
                case CanvasGroup { Enabled: true } group:
                    state.Alpha *= group.Alpha;
                    state.Touchable &= group.BlocksTouch;
                    break;
                case RectMask { Enabled: true }:
                    Rect area = at.RawRect.Transform(at.RawWorld);
                    state.Clip = state.Clip?.Intersect(area) ?? area;
                    break;
            }
        }
        // A second pass, so that a mask, group or canvas affects the renderers on its own object
        // whatever the order of the components.
        foreach (var component in at.components)
        {
            if (component is Renderer { Enabled: true } renderer && (alone == null || state.Inside))
                Add(renderer, state);
        }
        foreach (var child in at.children)
        {
            // The object sought is entered even while inactive, but inactive children below it are
            // still skipped.
            if ((child.ActiveSelf || child == alone) && (leftOut == null || !IsLeftOut(child)))
                Visit(child, state);
        }
    }

    void Add(Renderer renderer, in Inherited state)
    {
        for (int i = 0; i < Cameras.Count; i++)
        {
            // A canvas camera takes the drawing for itself and the layer is ignored; without one,
            // each camera's mask decides.
            if (state.Camera != null ? state.Camera != Cameras[i] : !Cameras[i].Sees(state.Layer))
                continue;
            // From the top bits down: camera, sorting layer, sorting order, then the count so far.
            // The offsets make negatives sort first: layer -1 becomes 127, below 128 for layer 0.
            // Layers must lie in -128 to 127 and orders within 24 signed bits, or they spill into
            // other fields or wrap. The count keeps ties in tree order, which List.Sort alone does
            // not promise.
            long key = (long)i << 56 | (long)(byte)(state.SortingLayer + 128) << 48 | (long)(state.SortingOrder + (1 << 23)) << 24 | (long)Items.Count;
            Items.Add(new Item(key, renderer, Cameras[i], state.Alpha, state.Clip, state.Touchable, state.RasterGain));
        }
    }

    /// <summary>The clip is in world space. Drawings are rasterised for their size on the screen times the gain.</summary>
    public readonly record struct Item(long Key, Renderer Renderer, Camera Camera, float Alpha, Rect? Clip, bool Touchable, float RasterGain);

    struct Inherited
    {
        public int Layer, SortingLayer, SortingOrder;
        public float Alpha, RasterGain;
        public bool Touchable, Inside;
        public Camera? Camera;
        public Rect? Clip;
    }
}
