namespace Zelvoran.UI;

// A text with a key follows the language by itself; one without is written by its view.
public static partial class Kit
{
    /// <summary>One centred line for cream surfaces, in ink unless a colour is given. It shrinks to fit.</summary>
    public static Text Label(string? key = null, float size = Theme.BodySize, Color? color = null)
    {
        var text = new SceneObject(key ?? nameof(Label)).Add(new Text
        {
            FontSize = size,
            MinFontSize = MathF.Min(size, Theme.SmallestSize),
            Color = color ?? Theme.Ink,
            Alignment = Anchor.Center,
            Heavy = false,
        });
        if (key != null)
            text.Add(new LocalizedText { key = key, applyOnEnable = true });
        return text;
    }

    /// <summary>A heavy white line with an ink outline, for buttons, indigo and the world.</summary>
    public static Text Outlined(string? key = null, float size = Theme.BodySize, Color? color = null) =>
        Label(key, size, color ?? Color.White).Do(text => (text.Heavy, text.OutlineColor, text.OutlineWidth) = (true, Theme.Ink, OutlineFor(size)));

    /// <summary>How far an outlined text's ink reaches beyond its letters at that size.</summary>
    public static float OutlineFor(float size) => 2 + size * 0.08f;

    /// <summary>A heavy ink line, for names and headings on cream.</summary>
    public static Text Title(string? key = null, float size = 46, Color? color = null) => Label(key, size, color).Do(text => text.Heavy = true);

    /// <summary>Centred, wrapping text.</summary>
    public static Text Paragraph(string? key = null, float size = Theme.BodySize, Color? color = null) =>
        Label(key, size, color ?? Theme.Muted).Wrapped();

    public static Text Wrapped(this Text text) => text.Do(it => it.Wrap = true);

    public static Text Left(this Text text) => text.Stretched().Do(it => it.Alignment = it.Alignment with { X = 0 });

    public static Text Right(this Text text) => text.Stretched().Do(it => it.Alignment = it.Alignment with { X = 1 });

    /// <summary>Sets a text that needs no translation, such as a number.</summary>
    public static Text Saying(this Text text, string value) => text.Do(it => it.Value = value);
}
