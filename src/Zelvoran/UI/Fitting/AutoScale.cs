namespace Zelvoran.UI;

/// <summary>Enlarges its object on screens that are taller than 16:9.</summary>
public sealed class AutoScale : Component
{
    private const float ReferenceRatio = 16f / 9;

    protected override void Start()
    {
        float ratio = (float)Screen.Height / Screen.Width;
        if (ratio > ReferenceRatio)
            Object.LocalScale = new Vector2(ratio / ReferenceRatio);
    }
}
