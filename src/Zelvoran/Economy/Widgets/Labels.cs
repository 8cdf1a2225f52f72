namespace Zelvoran.Economy;

/// <summary>The wordings that the cars and the generators share.</summary>
static class Labels
{
    /// <summary>The text of a key with a whole number in place of its "{X}".</summary>
    public static string With(string key, int x) => Localizer.Get(key).Replace("{X}", $"{x}");

    public static string Levels(int count) => $"x{count}{Localizer.Get("MS.LEVEL_SHORT")}";

    public static string Gain(Number mps) => $"+{mps.FormattedString} MPS";

    public static string Gems(long gems) => gems.ToString("N0", System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>Whole below a thousand; from there on the unit suffix carries the decimals.</summary>
    public static Number RoundWith1000(Number target) => target < 1000 ? target.Round() : target;
}
