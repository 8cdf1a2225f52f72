/*
 * Collects samples in arrival order and ranks a sorted copy for each percentile; printing is
 * static and needs no samples.
 */
using System.Globalization;

namespace Zelvoran.Bench;

/// <summary>Samples of one figure, and how they are printed.</summary>
sealed class Figures(int capacity)
{
    readonly List<double> samples = new(capacity);

    public int Count => samples.Count;

    public void Add(double value) => samples.Add(value);

    public double Percentile(double share)
    {
        if (samples.Count == 0)
            return double.NaN;
        var sorted = samples.Order().ToArray();
        // Nearest rank, for a share above 0: 0.5 of 5 samples gives ceil(2.5) - 1 = 2, the middle
        // one.
        return sorted[Math.Min(sorted.Length - 1, (int)Math.Ceiling(share * sorted.Length) - 1)];
    }

    public static void Print(string name, double value) => Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{name} {value:0.###}"));
}
