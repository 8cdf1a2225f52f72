/*
 * Turns tagged text into letters, each with its glyph, size and color, and then groups them into
 * lines by index. Read must run before Break; after that Break may run repeatedly at different
 * widths without another Read, since it only replaces the lines, Extent and CutsWord. Widths are
 * in unshrunk units, so a caller that draws smaller divides the width it passes in and scales the
 * results.
 */
using System.Globalization;
using System.Text;

namespace Zelvoran.Runtime;

/// <summary>A text's letters, read from its tags, and their breaking into lines.</summary>
sealed class TextLayout
{
    const string NeverFirstOnLine = "、。，．！？：；）」』ー…";

    /// <summary>
    /// Shared by all instances and emptied at the start of each Read, so two Reads must not
    /// overlap.
    /// </summary>
    static readonly Stack<Color?> outerColors = new();
    static readonly Stack<float> outerSizes = new();

    public List<Letter> Letters { get; } = [];
    public List<Line> Lines { get; } = [];

    /// <summary>The widest line, and the sum of the lines' font sizes, after <see cref="Break"/>.</summary>
    public Vector2 Extent { get; private set; }

    /// <summary>Whether a word had to be cut because no line could hold it.</summary>
    public bool CutsWord { get; private set; }

    /// <summary>Reads color and size tags. One that makes no sense is shown as it stands.</summary>
    public void Read(string text, float fontSize, bool heavy, bool rich)
    {
        Letters.Clear();
        outerColors.Clear();
        outerSizes.Clear();
        (Color? color, float size) = (null, fontSize);
        for (var rest = text.AsSpan(); !rest.IsEmpty;)
        {
            if (rich && rest[0] == '<' && rest.IndexOf('>') is > 0 and var end && ReadTag(rest[1..end], ref color, ref size))
            {
                rest = rest[(end + 1)..];
                continue;
            }
            // A surrogate pair becomes one letter, so indices into Letters can differ from indices
            // into the string. Carriage returns are dropped, while line feeds stay as letters with
            // the glyph of a space.
            System.Text.Rune.DecodeFromUtf16(rest, out var rune, out int length);
            rest = rest[length..];
            if (rune.Value != '\r')
                Letters.Add(new Letter(rune.Value, Fonts.Find(rune.Value is '\n' or '\t' ? ' ' : rune.Value, heavy), size, color));
        }
    }

    public void Break(float width)
    {
        Lines.Clear();
        (Extent, CutsWord) = (default, false);
        for (int start = 0; start < Letters.Count;)
        {
            int end = LineEnd(start, width), last = end;
            while (last > start && (Letters[last - 1].Character == '\n' || (Letters[last - 1].Character == ' ' && end < Letters.Count)))
                last--;
            // An empty line takes its height from the line feed that made it.
            float length = 0, size = last > start ? 0 : Letters[start].Size;
            for (int i = start; i < last; i++)
                (length, size) = (length + Letters[i].Width, MathF.Max(size, Letters[i].Size));
            Lines.Add(new Line(start, last, length, size));
            Extent = new Vector2(MathF.Max(Extent.X, length), Extent.Y + size);
            start = end;
        }
    }

    /// <summary>The text without the tags that <see cref="Read"/> takes in; one that makes no sense stays as it stands.</summary>
    public static string WithoutTags(string text)
    {
        if (!text.Contains('<'))
            return text;
        var plain = new StringBuilder(text.Length);
        for (var rest = text.AsSpan(); !rest.IsEmpty;)
        {
            if (rest[0] == '<' && rest.IndexOf('>') is > 0 and var end && Parse(rest[1..end], out _, out _) != Tag.None)
            {
                rest = rest[(end + 1)..];
                continue;
            }
            // Copies single chars, so carriage returns survive here although Read drops them.
            plain.Append(rest[0]);
            rest = rest[1..];
        }
        return plain.ToString();
    }

    static bool ReadTag(ReadOnlySpan<char> tag, ref Color? color, ref float size)
    {
        switch (Parse(tag, out var newColor, out float newSize))
        {
            case Tag.Color:
                outerColors.Push(color);
                color = newColor;
                break;
            case Tag.Size:
                outerSizes.Push(size);
                size = newSize;
                break;
            // A closing tag with nothing open is still taken in and not shown.
            case Tag.EndColor: color = outerColors.TryPop(out var outerColor) ? outerColor : null; break;
            case Tag.EndSize: size = outerSizes.TryPop(out float outerSize) ? outerSize : size; break;
            case Tag.None: return false;
        }
        return true;
    }

    static Tag Parse(ReadOnlySpan<char> tag, out Color color, out float size)
    {
        (color, size) = (default, 0);
        if (tag.StartsWith("color=") && Color.TryParse(tag[6..].Trim("\"' "), out color))
            return Tag.Color;
        if (tag.StartsWith("size=") && float.TryParse(tag[5..], CultureInfo.InvariantCulture, out size) && size > 0)
            return Tag.Size;
        return tag switch
        {
            "/color" => Tag.EndColor,
            "/size" => Tag.EndSize,
            "b" or "/b" or "i" or "/i" => Tag.Style,
            _ => Tag.None,
        };
    }

    enum Tag { None, Color, Size, EndColor, EndSize, Style }

    // Chinese and Japanese have no spaces and may break almost anywhere.
    static bool MayBreak(int before, int after) =>
        before is ' ' or '-' || (Math.Max(before, after) >= 0x2E80 && !NeverFirstOnLine.Contains((char)after));

    /// <summary>
    /// Returns the index where the next line starts. With letters 20 wide and a width of 50, "ab
    /// cd" returns 3: the space may hang over the edge, and "c" then goes back to the break before
    /// it.
    /// </summary>
    int LineEnd(int start, float width)
    {
        float length = 0;
        int lastBreak = -1;
        for (int i = start; i < Letters.Count; i++)
        {
            int character = Letters[i].Character;
            if (character == '\n')
                return i + 1;
            if (i > start && MayBreak(Letters[i - 1].Character, character))
                lastBreak = i;
            length += Letters[i].Width;
            // The first letter is accepted at any width, so Break moves forward each time.
            if (length <= width + 0.1f || character == ' ' || i == start)
                continue;
            // Without an earlier break the word is cut before this letter, which Text.Fit takes as
            // a reason to shrink further.
            CutsWord |= lastBreak < 0;
            return lastBreak < 0 ? i : lastBreak;
        }
        return Letters.Count;
    }

    public readonly record struct Letter(int Character, Fonts.Glyph Glyph, float Size, Color? Color)
    {
        public float Width => Glyph.Advance * Size;
    }

    /// <summary>
    /// End is exclusive and comes before any trimmed letters, so it can be less than the next
    /// line's Start. Size is the largest on the line.
    /// </summary>
    public readonly record struct Line(int Start, int End, float Width, float Size);
}
