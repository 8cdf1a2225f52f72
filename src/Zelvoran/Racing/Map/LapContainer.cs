/*
 * Holds the dots for one level's laps and moves and fades them as one row when the carousel
 * slides.
 */
namespace Zelvoran.Racing;

/// <summary>A row of lap dots.</summary>
public sealed class LapContainer() : CarouselItem(fadeStep: 0.5f, maxThreshold: 1)
{
    public CanvasGroup fade = null!;

    public List<DotLap> DotList { get; } = [];

    /// <summary>Replaces the dots with new ones that split the width into equal parts.</summary>
    public void CreateDots(Template<DotLap> template, int count, float width)
    {
        Clear();
        // Three dots over a width of 440 stand at -110, 0 and 110, leaving the edges free.
        for (int i = 1; i <= count; i++)
            DotList.Add(template.Instantiate(this).Moved(width / (count + 1) * i - width / 2, 0));
    }

    public void Reset() => DotList.ForEach(dot => dot.Reset());

    public void SetMaxLevel() => DotList.ForEach(dot => dot.Stretch());

    public void Clear()
    {
        DotList.ForEach(dot => dot.Object.Destroy());
        DotList.Clear();
    }

    protected override void Pose(float offset)
    {
        Object.AnchoredPosition = Object.AnchoredPosition with { X = offset * 420 };
        // Alpha reaches 0 half a place from the centre, so two rows changing places are not
        // visible together.
        fade.Alpha = Maths.Clamp01(1 - 2 * MathF.Abs(offset));
    }
}
