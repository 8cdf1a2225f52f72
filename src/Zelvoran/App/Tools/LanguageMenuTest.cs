/*
 * Builds a clickable row for each supported language, then colours them. A click switches the
 * language, recolours the rows and stores the choice in the settings as the enum's number.
 */
namespace Zelvoran.App;

/// <summary>The developer's language list: one row per language the game speaks; the row of the current one stands out.</summary>
public sealed class LanguageMenuTest : Component
{
    public SceneObject rows = null!;
    public Color activeColor = Theme.Orange;
    public readonly List<Text> texts = [];

    protected override void Start()
    {
        foreach (var language in Localizer.Instance.SupportedLanguages)
        {
            var button = Kit.Stack(Kit.Title(null, 34).As(out var text)).Backed(Kit.Box(Color.White, 24, 4)).Tall(72).Clickable(() => Choose(language));
            text.Value = language.ToString();
            text.Object.Name = language.ToString();
            texts.Add(text);
            rows.AddChild(button);
        }
        Recolour();
    }

    private void Choose(Localizer.Language language)
    {
        SoundManager.Instance.PlaySoundButtonTap();
        Localizer.Instance.ChangeLanguage(language);
        // Must follow ChangeLanguage, because Recolour asks the localizer which language is
        // current.
        Recolour();
        Settings.CurrentLanguage = (int)language;
    }

    private void Recolour()
    {
        string current = Localizer.Instance.CurrentLanguage.ToString();
        // Rows are matched by their label, so the label must stay the enum's own name; a
        // translated one would never be highlighted.
        foreach (var text in texts)
            text.Color = text.Value == current ? activeColor : Theme.Ink;
    }
}
