namespace Zelvoran.Runtime;

/// <summary>The game's one random source.</summary>
public static class Chance
{
    public static Random Source => Application.Host.Random;

    /// <summary>From 0 up to, but not including, 1.</summary>
    public static float Value => Source.NextSingle();

    public static Vector2 InsideUnitCircle => Maths.Direction(Value * MathF.Tau) * MathF.Sqrt(Value);

    public static float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>From min up to, but not including, max; min when the range is empty.</summary>
    public static int Range(int min, int max) => max <= min ? min : Source.Next(min, max);

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];
}
