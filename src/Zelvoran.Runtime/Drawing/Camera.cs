namespace Zelvoran.Runtime;

/// <summary>An orthographic view of the objects on its layers. It moves and turns with its object.</summary>
public sealed class Camera : Component
{
    /// <summary>The enabled cameras.</summary>
    internal static List<Camera> Live { get; } = [];

    /// <summary>Half the height of the view, in world units.</summary>
    public float OrthographicSize { get; set; } = 5;

    public float Aspect { get; set; } = (float)Screen.Width / Screen.Height;

    /// <summary>Cameras draw in rising depth.</summary>
    public int Depth { get; set; }

    /// <summary>One bit for each layer that it sees. It also sees the canvases that name it.</summary>
    public int CullingMask { get; set; } = 1;

    /// <summary>What it clears the picture to; null draws over the cameras before it.</summary>
    public Color? Background { get; set; }

    /// <summary>Draws only when asked for a picture.</summary>
    public bool OffScreen { get; set; }

    public Vector2 ViewSize => new Vector2(Aspect, 1) * OrthographicSize * 2;

    internal Matrix3x2 ToViewport => Matrix3x2.CreateTranslation(-Object.Position)
        * Matrix3x2.CreateRotation(-Object.Rotation / Maths.DegreesPerRadian)
        * Matrix3x2.CreateScale(Vector2.One / ViewSize) * Matrix3x2.CreateTranslation(Anchor.Center);

    public Vector2 WorldToViewport(Vector2 point) => Vector2.Transform(point, ToViewport);

    public Vector2 ViewportToWorld(Vector2 point) => Object.Position + Maths.Rotate((point - Anchor.Center) * ViewSize, Object.Rotation);

    public Vector2 WorldToScreen(Vector2 point) => WorldToViewport(point) * Screen.Size;

    public Vector2 ScreenToWorld(Vector2 point) => ViewportToWorld(point / Screen.Size);

    internal bool Sees(int layer) => (CullingMask & 1 << layer) != 0;

    protected override void OnEnable() => Live.Add(this);

    protected override void OnDisable() => Live.Remove(this);
}
