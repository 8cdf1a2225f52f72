/*
 * Animates a dot in two stages: it grows past its final size while changing colour, then settles
 * back. Reset makes it small and unpopped again.
 */
namespace Zelvoran.Racing;

/// <summary>The dot of one lap, which pops when the lap is won.</summary>
public sealed class DotLap : Component
{
    public Image thisImage = null!;
    public Color smallColor, bigColor;

    // As scales of the dot's drawn size.
    public float smallDotSize = 0.75f, fakeBigDotSize = 1.6f, bigDotSize = 1;
    public float timeStretchToFakeBig = 0.2f, timeReturnBigSize = 0.1f;

    public bool IsPopped { get; private set; }

    public void Reset()
    {
        // A pop still running would overwrite the small pose on its next step.
        StopAllRoutines();
        IsPopped = false;
        Pose(smallDotSize, smallColor);
    }

    public void Stretch()
    {
        // Set before the animation, so the dot counts as popped while it is still growing.
        IsPopped = true;
        StartRoutine(Pop());
    }

    protected override void OnCreate() => Reset();

    IEnumerator Pop()
    {
        yield return Tween.Over(timeStretchToFakeBig, t => Pose(Maths.Lerp(smallDotSize, fakeBigDotSize, t), Color.Lerp(smallColor, bigColor, t)));
        // Starts from the size and colour where the first stage ended, so nothing jumps.
        yield return Tween.Over(timeReturnBigSize, t => Pose(Maths.Lerp(fakeBigDotSize, bigDotSize, t), bigColor));
    }

    void Pose(float size, Color color) => (Object.LocalScale, thisImage.Color) = (new Vector2(size), color);
}
