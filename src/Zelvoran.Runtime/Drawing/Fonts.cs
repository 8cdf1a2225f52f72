/*
 * Finds the font, glyph id and advance for a character in either weight, loading a font file at
 * its first use and keeping fonts and glyphs for later calls.
 */
using SkiaSharp;

namespace Zelvoran.Runtime;

/// <summary>The game's two weights, each falling back, glyph by glyph, on a font for Chinese and Japanese.</summary>
static class Fonts
{
    const float MeasuringSize = 100;

    static readonly Dictionary<string, SKFont> fonts = [];
    static readonly Dictionary<(int Character, bool Heavy), Glyph> glyphs = [];

    public static Glyph Find(int character, bool heavy)
    {
        if (glyphs.TryGetValue((character, heavy), out var known))
            return known;
        var font = Load(heavy ? "Nunito-Black" : "Nunito-ExtraBold");
        if (font.GetGlyph(character) == 0)
            font = Load("DroidSansFallback", embolden: true);
        // Read again, as the font may now be the fallback; a character missing there too keeps id
        // 0.
        ushort id = font.GetGlyph(character);
        // Glyphs share this font, so measuring a new one leaves it at size 100 for them all.
        font.Size = MeasuringSize;
        return glyphs[(character, heavy)] = new Glyph(font, id, font.MeasureText([id]) / MeasuringSize);
    }

    static SKFont Load(string name, bool embolden = false)
    {
        // The name alone is the key, so embolden counts only at the first load.
        if (fonts.TryGetValue(name, out var known))
            return known;
        string file = $"fonts/{name}.ttf";
        var typeface = SKTypeface.FromFile(Assets.PathOf(file)) ?? throw new AssetException(file, "the font cannot be read");
        return fonts[name] = new SKFont(typeface) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None, Embolden = embolden };
    }

    /// <summary>The advance is for a font size of 1.</summary>
    public readonly record struct Glyph(SKFont Font, ushort Id, float Advance);
}
