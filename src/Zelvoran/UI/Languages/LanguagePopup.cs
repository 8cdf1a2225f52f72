/*
 * Builds one row per supported language when created, so languageItem and body must be set before
 * then. Enabling and choosing both run UpdateSelected, which shows the marker on the current
 * language's row; choosing leaves the popup open.
 */
namespace Zelvoran.UI;

/// <summary>Lists the languages on offer and marks the one in use.</summary>
public sealed class LanguagePopup : MonoFrame
{
    public Template<LanguageRow> languageItem = null!;
    public SceneObject body = null!;

    private readonly Dictionary<Localizer.Language, LanguageRow> rows = [];

    /// <summary>
    /// A language without its own case gets the text of LANG.ENG.
    /// </summary>
    public static string ConvertLanguageName(Localizer.Language lang) => Localizer.Get(lang switch
    {
        Localizer.Language.Chinese => "LANG.CN",
        Localizer.Language.German => "LANG.DEU",
        Localizer.Language.Japanese => "LANG.JAP",
        Localizer.Language.Portuguese => "LANG.POR",
        Localizer.Language.Russia => "LANG.RUS",
        Localizer.Language.Spanish => "LANG.ESP",
        Localizer.Language.French => "LANG.FRA",
        _ => "LANG.ENG",
    });

    public void UpdateSelected()
    {
        foreach (var (language, row) in rows)
            row.marker.SetActive(language == Localizer.Instance.CurrentLanguage);
    }

    public override void OnCloseButtonClicked()
    {
        SoundManager.Instance.PlaySoundButtonTap();
        base.OnCloseButtonClicked();
    }

    protected override void OnCreate()
    {
        foreach (var language in Localizer.Instance.SupportedLanguages)
        {
            var row = languageItem.Instantiate(body).Named(language.ToString());
            row.label.Value = ConvertLanguageName(language);
            row.button.Clicked += () => Choose(language);
            // The dictionary does not hold this row yet, so Count is its index: the second and
            // fourth rows (1 and 3) turn transparent, which stripes the list.
            if (rows.Count % 2 == 1)
                row.background.Color = Color.White.WithAlpha(0);
            rows[language] = row;
        }
    }

    protected override void OnEnable() => UpdateSelected();

    private void Choose(Localizer.Language language)
    {
        SoundManager.Instance.PlaySoundButtonTap();
        Localizer.Instance.ChangeLanguage(language);
        // Reads CurrentLanguage, so it must follow ChangeLanguage or the marker stays on the old
        // row.
        UpdateSelected();
        // Kept as the enum's number, so reordering Language would change what a stored value
        // means.
        Settings.CurrentLanguage = (int)language;
    }
}
