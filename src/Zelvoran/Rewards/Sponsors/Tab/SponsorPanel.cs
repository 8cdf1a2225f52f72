/*
 * Shows how far the sponsors of one type have come as a set. Fill creates an item for each card,
 * and UpdateProgress reads the SponsorSet afresh to write the level, the bar and the current
 * bonus. It must be called again after a card's level or the language changes.
 */
namespace Zelvoran.Rewards;

/// <summary>The sponsors of one type, under their progress towards the next full level.</summary>
public sealed class SponsorPanel : Component
{
    public SuperPower.Type type;
    public Text levelText = null!;
    public Text currentBonusText = null!;
    public ProgressBar slider = null!;
    public SceneObject info = null!;
    public SceneObject content = null!;
    public Template<SpecialCardItem> itemTemplate = null!;

    public string NextBonusText =>
        Localizer.Get("CTAB.NXT_LV") + "\n" + (Set.AllMaxUpgraded ? "N/A" : BonusText(Set.MultiplierAt(Set.FullLevel + 1)));

    SponsorSet Set => PowerUpManager.Instance.SetOf(type);

    /// <summary>
    /// Adds items without removing earlier ones, so a second call would show each card twice.
    /// </summary>
    public void Fill(SpecialCardManager tab)
    {
        foreach (var card in Set.Cards)
            itemTemplate.Instantiate(content).Setup(tab, card);
    }

    public void UpdateProgress()
    {
        var set = Set;
        levelText.Value = set.AllMaxUpgraded
            ? Localizer.Get("CONTRACT.MAX_LEVEL_BONUS")
            : Localizer.Get("GTAB.LV_X").Replace("{X}", $"{set.FullLevel}") + $" ({set.CountAhead}/{set.Cards.Length})";
        // With four cards at levels 3, 3, 4 and 5, none at its maximum, the full level is 3 and
        // two cards are ahead: the text ends in (2/4) and the bar stands at 0.5. The cast avoids
        // integer division, which would give 0.
        slider.Value = set.AllMaxUpgraded ? 1 : (float)set.CountAhead / set.Cards.Length;
        currentBonusText.Value = $"({BonusText(set.Multiplier)})";
    }

    static string BonusText(Number multiplier) => Localizer.Get("DESCRIPTION_ALLMPSMULTIPLIER").Replace("{X}", multiplier.FormattedString);
}
