/*
 * Small stateless helpers for blending, stepping and turning floats and vectors. The Lerp
 * overloads and InverseLerp limit their fraction through Clamp01, while LerpUnclamped lets it run
 * past either end.
 */
namespace Zelvoran.Runtime;

public static class Maths
{
    public const float DegreesPerRadian = 57.29578f;

    public static float Clamp01(float value) => value < 0 ? 0 : value > 1 ? 1 : value;

    /// <summary>Blends from a to b; t is clamped to 0..1.</summary>
    public static float Lerp(float a, float b, float t) => a + (b - a) * Clamp01(t);

    public static Vector2 Lerp(Vector2 a, Vector2 b, float t) => a + (b - a) * Clamp01(t);

    public static float LerpUnclamped(float a, float b, float t) => a + (b - a) * t;

    /// <summary>
    /// An empty range gives 0 instead of dividing by zero; a may be greater than b, so from 10 to 0
    /// the value 8 gives 0.2.
    /// </summary>
    public static float InverseLerp(float a, float b, float value) => a == b ? 0 : Clamp01((value - a) / (b - a));

    /// <summary>
    /// Lands exactly on the target once it is within a step, so repeated calls settle there instead
    /// of swinging around it.
    /// </summary>
    public static float MoveTowards(float from, float to, float step) => MathF.Abs(to - from) <= step ? to : from + MathF.Sign(to - from) * step;

    public static Vector2 MoveTowards(Vector2 from, Vector2 to, float step)
    {
        float distance = Vector2.Distance(from, to);
        return distance <= step || distance == 0 ? to : from + (to - from) / distance * step;
    }

    /// <summary>Wraps the value into 0..length, negative values too.</summary>
    public static float Repeat(float value, float length) => value - MathF.Floor(value / length) * length;

    public static Vector2 Direction(float radians) => new(MathF.Cos(radians), MathF.Sin(radians));

    /// <summary>Turns counter-clockwise.</summary>
    public static Vector2 Rotate(Vector2 vector, float degrees) => Vector2.TransformNormal(vector, Matrix3x2.CreateRotation(degrees / DegreesPerRadian));

    /// <summary>
    /// Vectors shorter than about 0.00001 become zero, since normalizing a zero vector would give
    /// NaN.
    /// </summary>
    public static Vector2 Normalize(Vector2 vector) => vector.LengthSquared() < 1e-10f ? Vector2.Zero : Vector2.Normalize(vector);
}
