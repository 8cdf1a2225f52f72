namespace Zelvoran.Rewards;

/// <summary>The cards tab: every card, the progress of the full set, and the marks of today's deal.</summary>
public sealed class CardDataView : Component
{
    public SceneObject grid = null!;
    public Template<CardItemView> cardItemTemplate = null!;
    public Text cardInfo = null!;
    public ProgressBar cardProgress = null!;
    public SceneObject dealItemAvaiable = null!;
    public Text dealCount = null!;
    public SceneObject cardShopButton = null!;

    readonly List<CardItemView> cardItems = [];

    static CardManager Manager => CardManager.Instance;

    public void InitCardItems()
    {
        foreach (var card in Manager.Cards)
            cardItems.Add(cardItemTemplate.Instantiate(grid).Do(cell => cell.Init(card)));
    }

    public void ShowCardInfo() => HUD1.instance.ShowCardInfo();

    public void ShowCardShop() => HUD1.instance.ShowCardShop();

    public void UpdateCardInfo()
    {
        int next = Manager.FullCardLevel + 1;
        int count = Manager.Cards.Count(card => card.Level >= next);
        string head = Localizer.Get("CARDTAB.UPGR_CARD").Replace("{X}", $"{next}").Replace("{Y}", $"{Manager.FullCardMultiplier(next)}");
        string tail = $" <color=#CFFF5FFF>({count}/{Manager.Cards.Length} {Localizer.Get("CARDTAB.CARDS")})</color>";
        cardInfo.Value = head + tail;
        if (cardInfo.Object.PreferredWidth > cardInfo.Object.Size.X)
            cardInfo.Value = head + "\n" + tail;
        cardProgress.Value = (float)count / Manager.Cards.Length;
    }

    /// <summary>Most languages run to two lines, which read better centred.</summary>
    public void UpdateCardInfoPosition() =>
        cardInfo.Alignment = Localizer.Instance.CurrentLanguage is Localizer.Language.English or Localizer.Language.Chinese ? Anchor.Left : Anchor.Center;

    public void UpdateCardUnlocked() => cardItems.ForEach(cell => cell.UpdateInfo());

    public void OnCardShopRefreshed()
    {
        UpdateDealItemAvaiable();
        HUD1.instance.DismissDealItem();
    }

    public void OnCardUpgrade()
    {
        UpdateCardInfo();
        UpdateDealItemAvaiable();
    }

    public void OnLanguageChanged()
    {
        UpdateCardInfo();
        UpdateCardInfoPosition();
    }

    /// <summary>Marks the deal's cards, and counts on the shop button those that would move the full set on.</summary>
    public void UpdateDealItemAvaiable()
    {
        foreach (var cell in cardItems)
            cell.UpdateNotification(Manager.CurrentDeal.ItemOf(cell.CardItem) != null);
        int needed = Manager.CurrentDeal.Items.Count(item => Manager.HoldsSetBack(item.Card));
        dealItemAvaiable.SetActive(needed > 0);
        dealCount.Value = $"{needed}";
    }

    /// <summary>
    /// Run by the board each time it opens this tab. The panel stays active while the tab is shut, so the lesson's first deal card is
    /// chosen here, from the generators unlocked by then.
    /// </summary>
    public void OnTabShown()
    {
        Manager.FakeFirstCardForTutorialIfNeeded();
        OnLanguageChanged();
        UpdateCardUnlocked();
        OnCardShopRefreshed();
    }

    protected override void OnCreate()
    {
        InitCardItems();
        this.Listen(EventName.CARD_UPGRADED, OnCardUpgrade);
        this.Listen(EventName.FULL_CARD_LEVEL_CHANGED, UpdateCardInfo);
        this.Listen(Localizer.ON_LANGUAGE_CHANGED, OnLanguageChanged);
        this.Listen(EventName.CARD_SHOP_REFRESHED, OnCardShopRefreshed);
    }
}
