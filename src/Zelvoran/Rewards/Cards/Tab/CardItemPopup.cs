/*
 * Shows one card's details. Show passes the card to UpdateInfo, which switches between two states:
 * the full details for an unlocked card, or a card back, "???" and a hint for a locked one.
 */
namespace Zelvoran.Rewards;

/// <summary>One card's bonus, now and at its next level.</summary>
public sealed class CardItemPopup : CardPopup
{
    public Text cardName = null!;
    public Text level = null!;
    public Text title = null!;
    public Text bonus = null!;
    public Text nextLevelBonus = null!;
    public Text unknowValue = null!;
    public CardFace icon = null!;

    /// <summary>All that shows only once the card is collected.</summary>
    public SceneObject[] details = [];

    public override void Show(object? data, bool animated)
    {
        base.Show(data, animated);
        UpdateInfo((Card)data!);
    }

    public void UpdateInfo(Card card)
    {
        Array.ForEach(details, part => part.SetActive(card.Unlocked));
        unknowValue.SetActive(!card.Unlocked);
        // Returning here leaves the level and bonus texts as they were; they cannot be seen, since
        // details was just hidden.
        if (!card.Unlocked)
        {
            icon.ShowBack();
            (cardName.Value, unknowValue.Value) = ("???", Localizer.Get("CARDITEM.UNK_VALUE"));
            return;
        }
        // The description must contain a colon: "Speed:+10%" gives "Speed" as title and "+10%" as
        // bonus. Text after a second colon is dropped, and without any colon parts[1] throws.
        string[] parts = card.Description.Split(':');
        icon.Show(card);
        cardName.Value = card.name;
        level.Value = $"{card.Level}";
        title.Value = LevelText(parts[0]);
        bonus.Value = BonusText(parts[1]);
        nextLevelBonus.Value = BonusText(card.NextLevelBonusDescription);
    }
}
