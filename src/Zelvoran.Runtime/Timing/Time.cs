namespace Zelvoran.Runtime;

/// <summary>Frame time. "Real" values ignore <see cref="Scale"/>.</summary>
public static class Time
{
    // A long hitch must not make the game jump.
    const float LongestFrame = 1 / 3f;

    public static float Delta { get; private set; }
    public static float RealDelta { get; private set; }
    public static float SmoothDelta { get; private set; }

    /// <summary>Scaled seconds since the program started.</summary>
    public static double Now { get; private set; }

    public static double RealNow { get; private set; }
    public static float Scale { get; set; } = 1;
    public static long Frame { get; private set; }

    internal static void Advance(float seconds)
    {
        Frame++;
        RealDelta = seconds;
        Delta = MathF.Min(seconds, LongestFrame) * Scale;
        SmoothDelta = Frame == 1 ? Delta : Maths.Lerp(SmoothDelta, Delta, 0.2f);
        Now += Delta;
        RealNow += seconds;
    }

    internal static void Reset()
    {
        Delta = RealDelta = SmoothDelta = 1 / 60f;
        Now = RealNow = Frame = 0;
        Scale = 1;
    }
}
