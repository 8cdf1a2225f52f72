/*
 * Stateless curves that take progress and return eased progress, without clamping their input.
 * OutCubic and OutBack are their In curves turned around, as 1 - In(1 - t).
 */
namespace Zelvoran.Runtime;

/// <summary>Easing curves from 0..1 to 0..1.</summary>
public static class Ease
{
    public static float Linear(float t) => t;

    public static float Smooth(float t) => 0.5f - MathF.Cos(t * MathF.PI) / 2;

    public static float In(float t) => t * t;

    public static float Out(float t) => t * (2 - t);

    public static float InCubic(float t) => t * t * t;

    public static float OutCubic(float t) => 1 - InCubic(1 - t);

    /// <summary>Draws back before it leaves.</summary>
    public static float InBack(float t) => t * t * (2.70158f * t - 1.70158f);

    /// <summary>Overshoots and settles.</summary>
    public static float OutBack(float t) => 1 - InBack(1 - t);

    /// <summary>
    /// Without the case for 1, the decaying wave would end near 1.0005.
    /// </summary>
    public static float OutElastic(float t) => t >= 1 ? 1 : 1 - MathF.Pow(2, -10 * t) * MathF.Cos(t * MathF.Tau / 0.3f);

    /// <summary>
    /// Four parabolas that meet at height 1. At t = 0.5, 2.75t is 1.375, so the second applies:
    /// (-0.125)² + 0.75 = 0.765625.
    /// </summary>
    public static float OutBounce(float t)
    {
        var (middle, floor) = (t * 2.75f) switch
        {
            < 1 => (0f, 0f),
            < 2 => (1.5f, 0.75f),
            < 2.5f => (2.25f, 0.9375f),
            _ => (2.625f, 0.984375f),
        };
        return In(t * 2.75f - middle) + floor;
    }

    /// <summary>Rises to 1 halfway and returns to 0.</summary>
    public static float Pulse(float t) => MathF.Sin(t * MathF.PI);
}
