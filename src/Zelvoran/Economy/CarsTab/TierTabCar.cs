/*
 * Shows a section title and translates it again whenever the language changes, using the key last
 * given to SetLocalizeKey.
 */
namespace Zelvoran.Economy;

/// <summary>A section header of the cars tab.</summary>
public sealed class TierTabCar : Component
{
    public Text tierName = null!;

    string? localizeKey;

    public void SetLocalizeKey(string localizeKey)
    {
        this.localizeKey = localizeKey;
        OnLanguageChanged();
    }

    /// <summary>
    /// Leaves the key alone, so a name set directly is replaced at the next language change if a
    /// key is present.
    /// </summary>
    public void SetTierName(string name) => tierName.Value = name;

    protected override void OnCreate() => this.Listen(Localizer.ON_LANGUAGE_CHANGED, OnLanguageChanged);

    void OnLanguageChanged()
    {
        if (localizeKey != null)
            SetTierName(Localizer.Get(localizeKey));
    }
}
