/*
 * Holds one language's text table and fonts, with the table in memory only between Load and
 * Release. Localizer loads a resource before making it current and releases the one it leaves,
 * except the English one, which stays loaded as the fallback.
 */
using System.Diagnostics.CodeAnalysis;

namespace Zelvoran.UI;

/// <summary>One language: its texts, which are read from content/text/CODE.json when it is chosen, and any fonts of its own.</summary>
public sealed class LocalizedResource
{
    public const string FONT_1 = "FONT_1";
    public const string FONT_2 = "FONT_2";
    public const string FONT_3 = "FONT_3";

    public Localizer.Language language;
    public string code = "";
    public FontItem[]? fonts;

    private LocalizedStrings stringsResource = new([]);

    public static string[] FontKeys => field ??= ReflectionUtils.GetStaticStringFieldValues(typeof(LocalizedResource));

    /// <summary>
    /// Outside Load and Release the table is empty, so this gives "(Not localized)" where
    /// TryGetString gives false.
    /// </summary>
    public string GetString(string key) => stringsResource[key];

    public bool TryGetString(string key, [NotNullWhen(true)] out string? value) => stringsResource.TryGetString(key, out value);

    /// <summary>
    /// Null when the language lists no fonts or none under this key; the first match wins.
    /// </summary>
    public string? GetFont(string key) => fonts?.FirstOrDefault(item => item.key == key)?.font;

    internal void Load() => stringsResource = LocalizedStrings.From(Assets.ReadJson<Dictionary<string, string>>($"text/{code}.json"));

    internal void Release() => stringsResource = new LocalizedStrings([]);

    public sealed class FontItem
    {
        public string key = "";
        public string font = "";
    }
}
