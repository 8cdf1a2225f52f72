/*
 * Sells copies of the card passed to Show. The popup keeps only the card and looks its deal item
 * up again for each purchase and text update, so a deal that has been replaced is noticed.
 * Purchase checks the gems, buys, pays, requests a save and then refreshes the texts before the
 * animation and analytics.
 */
namespace Zelvoran.Rewards;

/// <summary>Sells copies of one deal card, each dearer than the last.</summary>
public sealed class DealItemPopup : CardPopup
{
    public Text dealName = null!;
    public CardFace dealIcon = null!;
    public Text dealLevel = null!;
    public Text dealCurrentLevelBonus = null!;
    public Text dealNextLevelBonus = null!;
    public Text dealPrice = null!;
    public SceneObject parentAnim = null!;

    Card card = null!;

    public Text PriceButton => dealPrice;

    /// <summary>Looked up each time, since the deal can be replaced while this popup is covered by another.</summary>
    CardManager.DealItem? DealItem => CardManager.Instance.CurrentDeal.ItemOf(card);

    public override void Show(object? data, bool animated)
    {
        base.Show(data, animated);
        // Must be set before UpdateTexts, because the DealItem lookup uses it.
        card = (Card)data!;
        dealName.Value = card.name;
        dealIcon.Show(card);
        UpdateTexts();
    }

    /// <summary>
    /// Level and price may have changed while another popup covered this one.
    /// </summary>
    public override void OnResumed() => UpdateTexts();

    public override void OnCloseButtonClicked()
    {
        base.OnCloseButtonClicked();
        Mediation.TriggerInterstitialRemote(RemoteConfigHandler.Instance.CardInfo);
    }

    public void Purchase()
    {
        // The card is no longer in the deal, so the popup closes and nothing is sold.
        if (DealItem is not { } item)
        {
            OnCloseButtonClicked();
            return;
        }
        // Exactly enough gems will do: at a price of 50, 50 gems buy and 49 open the gem offer.
        if (PreslessData.Instance.Gems < item.Price)
        {
            HUD1.instance.ShowBuyGems(item.Price);
            return;
        }
        SoundManager.instance.PlaySoundUpgradeGenerator();
        // The amount paid is taken from Purchase, because item.Price may already be that of the
        // next, dearer copy.
        long paid = item.Purchase();
        PreslessData.Instance.SpendGems(paid);
        SessionSettings.RequestSaveData();
        UpdateTexts();
        AnimUpgradeMgr.instance.PlayCardUpgradeAnim(UpgradeType.UpgradeCard, dealIcon, parentAnim);
        Analytics.OnBuyCard(card);
        // The name comes from the default resource, so the log does not depend on the player's
        // language.
        Analytics.LogSpendGems(paid, Localizer.Instance.DefaultResource.GetString(card.nameKey.key), "Gems");
    }

    void UpdateTexts()
    {
        dealLevel.Value = LevelText($"{card.Level}");
        dealCurrentLevelBonus.Value = BonusText(card.BonusDescription);
        dealNextLevelBonus.Value = BonusText(card.NextLevelBonusDescription);
        // With the card out of the deal, the last price stays on the button.
        if (DealItem is { } item)
            dealPrice.Value = item.Price.ToString();
    }
}
