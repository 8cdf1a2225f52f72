/*
 * Restyles a localised text when its language is applied. OnCreate keeps the authored position and
 * completes the English modifier; Apply then looks up the current language, sets the styles and
 * goes on to the base class. A language without a modifier changes no style.
 */
namespace Zelvoran.UI;

/// <summary>A localised text that also takes a size and a vertical offset from its language.</summary>
public sealed class LocalizedTextEnable : LocalizedText
{
    public bool applyStyle = true;
    public List<Modifier> modifiers = [];

    private Text? text;
    private Vector2 originalPosition;

    public enum Type { FontSize, OffsetY, LineSpacing }

    public override void Apply()
    {
        if (applyStyle && ModifierForLanguage(Localizer.Instance.CurrentLanguage) is { } modifier)
            Apply(modifier);
        base.Apply();
    }

    public void Apply(Modifier modifier)
    {
        // The field stays null until OnCreate has found a Text, so styles applied earlier are
        // dropped.
        if (text == null)
            return;
        foreach (var (type, value) in modifier.styles)
        {
            if (type == Type.FontSize)
                text.FontSize = (int)value;
            else if (type == Type.OffsetY)
                Object.AnchoredPosition = originalPosition + new Vector2(0, value);
            else if (type == Type.LineSpacing)
                text.LineSpacing = value;
        }
    }

    public Modifier? ModifierForLanguage(Localizer.Language language) => modifiers.Find(modifier => modifier.language == language);

    protected override void OnCreate()
    {
        if ((text = Find<Text>()) == null)
            return;
        // Offsets are added to this stored position and not to the current one, so applying 10
        // twice moves the text by 10, not 20.
        originalPosition = Object.AnchoredPosition;
        GenerateDefaultModifier(text);
    }

    /// <summary>Records the authored look as English's, so that switching back restores it.</summary>
    private void GenerateDefaultModifier(Text authored)
    {
        if (ModifierForLanguage(Localizer.Language.English) is not { } english)
            modifiers.Insert(0, english = new Modifier(Localizer.Language.English, []));
        Style[] look = [new(Type.FontSize, authored.FontSize), new(Type.OffsetY, 0), new(Type.LineSpacing, authored.LineSpacing)];
        // Only missing types are added: an English modifier that sets just FontSize keeps it and
        // gains OffsetY 0 and the authored LineSpacing.
        english.styles.InsertRange(0, [.. look.Where(style => !english.styles.Exists(own => own.type == style.type))]);
    }

    public sealed record Style(Type type, float value);

    public sealed record Modifier(Localizer.Language language, List<Style> styles);
}
