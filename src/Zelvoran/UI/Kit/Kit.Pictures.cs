namespace Zelvoran.UI;

public static partial class Kit
{
    /// <summary>A drawing fitted into a square. Without a name its view gives it a sprite later.</summary>
    public static Image Icon(string? name, float size) => Picture(name).Sized(size);

    /// <summary>A drawing at its own size, unless it is given another.</summary>
    public static Image Picture(string? name) =>
        new SceneObject(name ?? nameof(Picture)).Add(new Image { Sprite = name == null ? null : Sprite.Load(name) });

    /// <summary>A cut-out figure that stands on its object's pivot or, once it is given a size, fits into that.</summary>
    public static Rig Figure(string? name, string? loopClip = null, float scale = 1)
    {
        var rig = new SceneObject(name ?? nameof(Figure)).Scaled(scale).Stretched(false).Add<Rig>();
        rig.Data = name == null ? null : RigData.Load(name);
        if (loopClip != null)
            rig.Play(loopClip, loop: true);
        return rig;
    }

    public static T Tinted<T>(this T graphic, Color color) where T : Renderer => graphic.Do(it => it.Color = color);

    /// <summary>A prize in front of a slowly turning sunburst.</summary>
    public static SceneObject Spotlight(float size, params ReadOnlySpan<Node?> prize) => Stack([Rays(size), .. prize]).Tall(size);

    public static Image Rays(float size, Color? color = null)
    {
        var rays = Icon("ui/rays", size).Tinted(color ?? Theme.PaleGold).Pinned(Anchor.Center);
        return rays.Looping(24, t => rays.Object.LocalRotation = -360 * t);
    }

    /// <summary>Swells and settles for ever, to draw the eye.</summary>
    public static T Pulsing<T>(this T node, float amount = 0.08f, float seconds = 1) where T : Node =>
        node.Looping(seconds, t => node.Object.LocalScale = new Vector2(1 + amount * Ease.Pulse(t)));

    /// <summary>Calls the pose with 0 to 1, over and over, while the object is active.</summary>
    public static T Looping<T>(this T node, float seconds, Action<float> pose) where T : Node
    {
        var animator = new Animator { DefaultState = "Loop" };
        animator.State("Loop", seconds, pose).Looping();
        node.Add(animator);
        return node;
    }
}
