namespace Zelvoran.Racing;

/// <summary>Something with a place on a ring of evenly spaced positions. It slides between them and jumps at the seam.</summary>
public abstract class CarouselItem(float fadeStep, float maxThreshold) : Component
{
    float targetFadeValue;
    Routine? slide;

    public float FadeValue
    {
        get;
        private set
        {
            field = value;
            Pose(value / fadeStep - 1);
        }
    }

    public void Setup(int index) => FadeValue = targetFadeValue = index * fadeStep;

    public void Next() => SlideTo(targetFadeValue - fadeStep);

    public void RollBack() => SlideTo(targetFadeValue + fadeStep);

    /// <summary>Draws the item so many positions after the current one, or before it when negative.</summary>
    protected abstract void Pose(float offset);

    void SlideTo(float target)
    {
        StopRoutine(slide);
        targetFadeValue = target < 0 ? maxThreshold : target > maxThreshold ? 0 : target;
        float from = FadeValue;
        if (targetFadeValue != target)
            FadeValue = targetFadeValue;
        else
            slide = StartRoutine(Tween.Over(MapLevelView.instance.FadeDuration, t => FadeValue = Maths.Lerp(from, target, t), Ease.OutCubic));
    }
}
