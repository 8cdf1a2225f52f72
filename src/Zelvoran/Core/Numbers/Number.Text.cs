using System.Globalization;

namespace Zelvoran.Core;

public partial struct Number
{
    private static bool scientificUnits;

    public readonly string FormattedString => ToString();
    public readonly string RoundedString => ToString("0.");

    /// <summary>Chooses the letter units (0) or the scientific ones (anything else).</summary>
    public static void SetUnit(int u) => scientificUnits = u != 0;

    /// <summary>Changes to the other unit table and stores the choice.</summary>
    public static void SwitchUnit()
    {
        int other = Settings.NumberUnit == 0 ? 1 : 0;
        SetUnit(other);
        Settings.NumberUnit = other;
    }

    public readonly Unit FindUnit() => scientificUnits ? Unit1.Find(Value) : Unit0.Find(Value);

    public readonly override string ToString() => ToString("0.##");

    public readonly string ToString(string format) => ToString(FindUnit(), format);

    public readonly string ToString(Unit unit, string format) =>
        double.IsFinite(Value) ? Format(Value / Math.Pow(10, unit.exponent), format) + unit.name : "Infinity or NaN";

    public readonly string ToRawString(string format) => Format(Value, format);

    private static string Format(double plain, string format)
    {
        string text = plain.ToString(format, CultureInfo.InvariantCulture);

        // A tiny negative amount rounds to "-0", which reads as a mistake.
        bool signedZero = double.IsFinite(plain) && text.StartsWith('-') && !text.AsSpan().ContainsAnyInRange('1', '9');
        return signedZero ? text[1..] : text;
    }

    private static double Magnitude(double v) => Math.Floor(Math.Log10(Math.Abs(v)));

    private static Unit[] ShortUnits() => [new(0, ""), new(3, "K"), new(6, "M"), new(9, "B"), new(12, "T")];

    /// <summary>A power of ten and the suffix that stands for it.</summary>
    public readonly struct Unit(int exponent, string name)
    {
        public readonly int exponent = exponent;
        public readonly string name = name;
    }

    /// <summary>The letter units: K, M, B, T, then "aa" to "az", "bb" to "bz" and so on.</summary>
    public static class Unit0
    {
        public static readonly Unit Infinity = new(0, "(VeryBIG)");
        public static readonly Unit Zero = new(0, "");

        private static readonly Unit[] units = Build();

        public static Unit Find(double v)
        {
            double index = double.IsNaN(v) ? 0 : Math.Truncate(Magnitude(v) / 3);
            return index < 0 ? Zero : index >= units.Length ? Infinity : units[(int)index];
        }

        private static Unit[] Build()
        {
            const int count = 120;
            List<Unit> all = [.. ShortUnits()];
            for (char first = 'a'; all.Count < count; first++)
            {
                for (char second = first; second <= 'z' && all.Count < count; second++)
                    all.Add(new Unit(3 * all.Count, $"{first}{second}"));
            }

            return [.. all];
        }
    }

    /// <summary>The scientific units: K, M, B, T, then "e15", "e16" and so on.</summary>
    public static class Unit1
    {
        public static readonly Unit Infinity = new(0, "(VeryBIG)");
        public static readonly Unit Zero = new(0, "");

        private static readonly Unit[] units = [.. ShortUnits(), .. Enumerable.Range(15, 299).Select(e => new Unit(e, $"e{e}"))];

        public static Unit Find(double v)
        {
            double magnitude = double.IsNaN(v) ? 0 : Magnitude(v);
            return magnitude switch
            {
                <= -3 => Zero,
                < 15 => units[(int)magnitude / 3],
                < 309 => units[(int)magnitude - 10],
                _ => Infinity,
            };
        }
    }
}
