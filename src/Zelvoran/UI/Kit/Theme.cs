namespace Zelvoran.UI;

/// <summary>What a button's colour says: green buys, blue informs, orange is a video, red leaves, grey cannot.</summary>
public enum Tone { Buy, Info, Video, Danger, Neutral, Gold, Violet, Disabled }

/// <summary>The game's colours and sizes.</summary>
public static class Theme
{
    public const float Line = 7;
    public const float Gap = 24;
    public const float CardRadius = 32;
    public const float ButtonHeight = 124;
    public const float TitleSize = 62;
    public const float ButtonSize = 46;
    public const float BodySize = 40;
    public const float SmallSize = 32;

    /// <summary>Labels shrink to fit, but never below this.</summary>
    public const float SmallestSize = 26;

    public static Color Ink => Color.Hex(0x232043);
    public static Color Indigo => Color.Hex(0x35307A);
    public static Color DeepIndigo => Color.Hex(0x2A2663);
    public static Color LightIndigo => Color.Hex(0x4B45A3);
    public static Color Cream => Color.Hex(0xFFF6E3);
    public static Color Sand => Color.Hex(0xF1E4C8);
    public static Color Muted => Color.Hex(0x6A6690);
    public static Color Grey => Color.Hex(0xA9A7BF);
    public static Color Gold => Color.Hex(0xFFC531);
    public static Color PaleGold => Color.Hex(0xFFE7A3);
    public static Color Green => Color.Hex(0x4CC95B);
    public static Color Blue => Color.Hex(0x35A7F2);
    public static Color PaleBlue => Color.Hex(0xBDEBFF);
    public static Color Orange => Color.Hex(0xFF8A2B);
    public static Color Red => Color.Hex(0xF04A55);
    public static Color Violet => Color.Hex(0xA55CF0);

    /// <summary>What covers the game behind a popup.</summary>
    public static Color Dim => Ink.WithAlpha(0.72f);

    public static Color Gloss => Color.White.WithAlpha(0.22f);

    /// <summary>A tone's face and the darker lip below it.</summary>
    public static (Color Face, Color Lip) Of(Tone tone) => tone switch
    {
        Tone.Buy => (Green, Color.Hex(0x2C9140)),
        Tone.Info => (Blue, Color.Hex(0x1F6FBF)),
        Tone.Video => (Orange, Color.Hex(0xC85A12)),
        Tone.Danger => (Red, Color.Hex(0xB02840)),
        Tone.Neutral => (LightIndigo, DeepIndigo),
        Tone.Gold => (Gold, Color.Hex(0xD48A12)),
        Tone.Violet => (Violet, Color.Hex(0x7138B8)),
        _ => (Grey, Color.Hex(0x7C7A99)),
    };
}
