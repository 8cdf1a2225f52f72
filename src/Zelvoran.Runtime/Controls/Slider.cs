/*
 * Maps a pointer position along a track to a value between Min and Max. A press or drag sets
 * Value, which stores the number through SetWithoutNotify, moving the fill and handle with it, and
 * raises Changed only if the stored number differs.
 */
namespace Zelvoran.Runtime;

/// <summary>A value chosen by pressing or dragging along the object's width.</summary>
public class Slider : Component, IPointerDownHandler, IDragHandler
{
    float value;

    public event Action<float>? Changed;

    public float Min { get; set; }
    public float Max { get; set; } = 1;
    public bool WholeNumbers { get; set; }
    public bool Interactable { get; set; } = true;

    /// <summary>Spans its parent from the left up to the value.</summary>
    public SceneObject? Fill { get; set; }

    /// <summary>Anchored at the value along its parent.</summary>
    public SceneObject? Handle { get; set; }

    public float Normalized => Maths.InverseLerp(Min, Max, value);

    public float Value
    {
        get => value;
        set
        {
            float before = this.value;
            SetWithoutNotify(value);
            // Compares what was stored: at 2 with WholeNumbers on, setting 2.4 rounds back to 2
            // and raises nothing.
            if (this.value != before)
                Changed?.Invoke(this.value);
        }
    }

    public void SetWithoutNotify(float newValue)
    {
        // Rounded first and clamped after, so a fractional bound can still be the result. Min must
        // not exceed Max, or Clamp throws.
        value = Math.Clamp(WholeNumbers ? MathF.Round(newValue) : newValue, Min, Max);
        Fill?.SetActive(Normalized > 0);
        Fill?.Anchored(Vector2.Zero, new Vector2(Normalized, 1));
        Handle?.Pinned(new Vector2(Normalized, 0.5f));
    }

    public void OnPointerDown(PointerEvent e) => OnDrag(e);

    public void OnDrag(PointerEvent e)
    {
        var track = Handle?.Parent ?? Object;
        if (Interactable)
            Value = Maths.Lerp(Min, Max, Maths.InverseLerp(track.Rect.X, track.Rect.Right, e.PositionIn(track).X));
    }

    protected override void OnEnable() => SetWithoutNotify(value);
}
