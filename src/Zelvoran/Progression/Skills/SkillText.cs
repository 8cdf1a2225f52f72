namespace Zelvoran.Progression;

static class SkillText
{
    /// <summary>Writes a fraction into a text's "{X}" as a number of per cent.</summary>
    public static string WithPercent(this string text, Number fraction) => text.Replace("{X}", (100 * fraction).ToRawString("0.##"));
}
