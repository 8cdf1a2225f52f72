/*
 * Holds a colour as four float channels, with 1 as full strength, and converts it to and from
 * bytes, hex numbers and text. Numbers come in through Hex and Bytes, which divide by 255, and go
 * out through Argb, which clamps and rounds. Blending and multiplying work on the floats and treat
 * alpha like the other channels.
 */
using System.Globalization;

namespace Zelvoran.Runtime;

public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Clear => new(0, 0, 0, 0);

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(uint rgb) => Bytes((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);

    public static Color Bytes(byte r, byte g, byte b, byte a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    public static Color Lerp(Color a, Color b, float t) =>
        new(Maths.Lerp(a.R, b.R, t), Maths.Lerp(a.G, b.G, t), Maths.Lerp(a.B, b.B, t), Maths.Lerp(a.A, b.A, t));

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>Reads "#RGB", "#RRGGBB", "#RRGGBBAA" or a plain colour name.</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        // Names match in lower case only. In the short form, multiplying by 17 doubles each digit,
        // so "#F80" gives 15 * 17 = 255, 8 * 17 = 136 and 0.
        Color? parsed = text switch
        {
            "white" => White,
            "black" => Black,
            "red" => Hex(0xF04A55),
            "green" or "lime" => Hex(0x2FA845),
            "blue" => Hex(0x35A7F2),
            "yellow" => Hex(0xFFC531),
            "orange" => Hex(0xFF8A2B),
            "grey" or "gray" => Hex(0x808080),
            ['#', .. var digits] when uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out uint v) => digits.Length switch
            {
                3 => Bytes((byte)((v >> 8) * 17), (byte)((v >> 4 & 15) * 17), (byte)((v & 15) * 17)),
                6 => Hex(v),
                8 => Hex(v >> 8).WithAlpha((v & 255) / 255f),
                _ => null,
            },
            _ => null,
        };
        // A failed parse hands back all zeros, alpha included, because default skips the
        // constructor's alpha of 1.
        color = parsed ?? default;
        return parsed.HasValue;
    }

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>"#RRGGBB", as colour tags want it.</summary>
    public string ToHex() => $"#{Argb & 0xFFFFFF:X6}";

    internal uint Argb => ToByte(A) << 24 | ToByte(R) << 16 | ToByte(G) << 8 | ToByte(B);

    /// <summary>
    /// Adding 0.5 before the cast rounds to nearest, so 0.5 becomes 128. Clamping first keeps a
    /// channel from spilling into its neighbours in Argb.
    /// </summary>
    static uint ToByte(float channel) => (uint)(Maths.Clamp01(channel) * 255 + 0.5f);
}
