namespace Zelvoran.Racing;

/// <summary>Scrolls its children, a row of road markings, and wraps them round.</summary>
public sealed class MirrorStripe : Component
{
    /// <summary>Markings that pass in a second.</summary>
    public float speed = 3;

    public float spacing = 0.6f;

    protected override void Update()
    {
        float offset = Maths.Repeat(Object.LocalPosition.X - speed * spacing * Time.SmoothDelta, spacing);
        Object.LocalPosition = Object.LocalPosition with { X = offset };
    }
}
