using System.Globalization;

namespace Zelvoran.Core;

/// <summary>Ordinals, as in "21st": in English the teens take "th", and otherwise the last digit chooses.</summary>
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

    /// <summary>The ordinal as each of our languages writes it before a noun; any other language gets the English one.</summary>
    public static string Of(long number, string language)
    {
        string n = number.ToString(CultureInfo.InvariantCulture);
        return language switch
        {
            "de" => n + ".",
            "fr" => number == 1 ? "1er" : n + "e",
            "es" => n + ".ª",
            "pt" => n + "ª",
            "ru" => n + "-й",
            "ja" => n + "回目",
            "zh" => "第" + n,
            _ => Of(number),
        };
    }
}
