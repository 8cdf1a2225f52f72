using System.Globalization;

namespace Zelvoran.Core;

/// <summary>English ordinals, as in "21st": the teens take "th", and otherwise the last digit chooses.</summary>
public static class Ordinals
{
    public static string Of(long number)
    {
        string text = number.ToString(CultureInfo.InvariantCulture);
        string suffix = text.EndsWith("11", StringComparison.Ordinal) || text.EndsWith("12", StringComparison.Ordinal) || text.EndsWith("13", StringComparison.Ordinal)
            ? "th"
            : text[^1] switch { '1' => "st", '2' => "nd", '3' => "rd", _ => "th" };
        return text + suffix;
    }
}
