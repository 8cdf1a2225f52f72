/*
 * Draws one card of the sponsors tab and follows its level. Setup ties the item to a card, and
 * while enabled it listens to the card's Upgraded event, redrawing itself and passing the change
 * on to the panel's progress through the manager. A press opens the contract of a collected card.
 */
namespace Zelvoran.Rewards;

/// <summary>One sponsor in the tab: a shadow in an empty slot until it is collected.</summary>
public sealed class SpecialCardItem : Component
{
    public Image background = null!;
    public Image slotImage = null!;
    public Image iconImage = null!;
    public SceneObject slot = null!;
    public SceneObject cardLevel = null!;
    public SceneObject maxLevel = null!;
    public Text cardLevelText = null!;

    SuperPower? superPower;
    SpecialCardManager specialCardManager = null!;

    public void Setup(SpecialCardManager? manager, SuperPower? card)
    {
        if (manager == null || card == null)
            return;
        // Drops the subscription to the previous card while superPower still refers to it;
        // OnEnable then subscribes to the new one.
        OnDisable();
        (specialCardManager, superPower) = (manager, card);
        (slotImage.Sprite, iconImage.Sprite) = (card.slot, card.icon);
        OnEnable();
    }

    public void OnUpgraded(SuperPower card)
    {
        Draw(card);
        // The number of powers tells the manager which panel to update: 1 for silver, 2 for gold.
        specialCardManager.UpdateProgressbar(card.powers.Length);
    }

    public void ShowInfo()
    {
        if (superPower is { Unlocked: true })
            HUD1.instance.ShowContractPopup(superPower);
    }

    // Copies arrive while the tab is closed, so every showing has to catch up.
    protected override void OnEnable()
    {
        if (superPower == null)
            return;
        // Removing the handler first keeps it subscribed once, even when Setup calls OnEnable on
        // an item that is already listening.
        superPower.Upgraded -= OnUpgraded;
        superPower.Upgraded += OnUpgraded;
        Draw(superPower);
    }

    protected override void OnDisable() => superPower?.Upgraded -= OnUpgraded;

    /// <summary>
    /// At level 0 only the slot shows, from 1 to below the maximum the card with its level, and at
    /// the maximum the card with the MAX badge.
    /// </summary>
    void Draw(SuperPower card)
    {
        slot.SetActive(!card.Unlocked);
        background.SetActive(card.Unlocked);
        maxLevel.SetActive(card.MaxUpgraded);
        cardLevel.SetActive(card.Unlocked && !card.MaxUpgraded);
        cardLevelText.Value = $"{card.Level}";
    }
}
