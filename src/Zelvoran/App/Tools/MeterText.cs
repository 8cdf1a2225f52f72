using System.Globalization;

namespace Zelvoran.App;

/// <summary>Whole numbers as text, made once, so that a meter writes its label every frame without making a string.</summary>
public static class MeterText
{
    private const int Most = 1000;

    private static readonly string[] texts = [.. Enumerable.Range(0, Most + 1).Select(n => n.ToString(CultureInfo.InvariantCulture))];

    public static string Of(float value) => texts[(int)Math.Clamp(MathF.Round(value), 0, Most)];
}
