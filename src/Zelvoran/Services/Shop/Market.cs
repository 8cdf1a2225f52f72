/*
 * Keeps the prices, bonuses, offers and deal clock of the shop tab up to date. OnCreate registers
 * listeners that change single views as events arrive, while OnEnable reads prices, bonuses and
 * offers afresh and starts the clock. Whoever shows or hides an offer under section1 must call
 * HeaderCheck afterwards, or the header can stand over nothing. The clock's routine is kept in
 * countdown, and ends on disable, prestige or cloud restore.
 */
using System.Globalization;

namespace Zelvoran.Services;

/// <summary>The shop's tab: the card pack and the starter offer under the offers header, and the way to the gem shop.</summary>
public sealed class Market : Component
{
    public Text packPrice = null!;
    public Text timeToNextDeal = null!;
    public Text timeStartedPack = null!;
    public Text fakePurchaseText = null!;
    public Text realpurchaseText = null!;
    public Text stampText = null!;
    public Text goldBonusText = null!;
    public Text gemBonusText = null!;
    public SceneObject packButton = null!;
    public SceneObject startedPackButton = null!;

    /// <summary>The header of the offers, shown while any of them is.</summary>
    public SceneObject Header1 = null!;

    /// <summary>The offers under that header.</summary>
    public SceneObject section1 = null!;

    private Routine? countdown;

    public static Number GoldBonus => StarterPackPopup.GoldBonus;

    /// <summary>The stamp of the starter offer, which Chinese writes its own way.</summary>
    public static string Stamp(Localizer.Language language) => language == Localizer.Language.Chinese ? "8折" : StarterPackPopup.StampText;

    public void ShowBuyPackPopup()
    {
        HUD1.instance.ShowBuyPackPopup();
        SoundManager.Instance.PlaySoundButtonTap();
    }

    public void ShowStarterPack()
    {
        HUD1.instance.ShowStarterPackPopup();
        SoundManager.Instance.PlaySoundButtonTap();
    }

    public void ShowGemShop()
    {
        SoundManager.Instance.PlaySoundButtonTap();
        HUD1.instance.ShowShopGemView();
    }

    /// <summary>Shows the offers' header, unless every offer under it is hidden.</summary>
    public void HeaderCheck()
    {
        Header1.SetActive(true);
        // Looks at each child's own flag, so offers must be switched before this runs. With no
        // children at all, the header hides.
        if (!section1.Children.Any(child => child.ActiveSelf))
            Header1.SetActive(false);
    }

    protected override void OnCreate()
    {
        this.Listen(EventName.CAN_PURCHASE_PACK, price => packPrice.Value = $"{price}");
        this.Listen(EventName.NOT_PURCHASE_PACK, RefreshPack);
        this.Listen(EventName.CARD_SHOP_REFRESHED, RefreshPack);
        this.Listen(EventName.STARTER_PACK_ACTIVE, shown =>
        {
            // The payload is untyped: anything but a true boolean, null included, hides the offer.
            startedPackButton.SetActive(shown is true);
            HeaderCheck();
        });
        this.Listen(EventName.STARTER_PACK_TIME_SHOW, left => timeStartedPack.Value = left as string ?? "");
        this.Listen(EventName.START_NEWLAP, () => goldBonusText.Value = GoldBonus.FormattedString);
        this.Listen(EventName.FREE_GEM_DEACTIVE, HeaderCheck);
        this.Listen(EventName.PREPARE_PRESTIGE, StopCountdown);
        this.Listen(EventName.PREPARE_CLOUD_RESTORE, StopCountdown);
        // The worth line and the stamp both depend on the language, so they are written again when
        // it changes.
        this.Listen(Localizer.ON_LANGUAGE_CHANGED, ShowWorthAndStamp);
    }

    protected override void OnEnable()
    {
        packPrice.Value = $"{CardManager.Instance.CurrentPack.Price}";
        RefreshPack();
        // Hidden first and shown again only if the manager says so, which clears a state left from
        // an earlier opening.
        startedPackButton.SetActive(false);
        if (StarterPackManager.OfferShows())
            startedPackButton.SetActive(true);
        // Despite the names, fakePurchaseText shows what the starter pack costs, and
        // realpurchaseText shows the dummy pack's price as its worth: $2.99 and $14.99 at built-in
        // prices.
        fakePurchaseText.Value = Inventory.StarterPack.LocalizedPriceString;
        goldBonusText.Value = GoldBonus.FormattedString;
        gemBonusText.Value = GameConfig.Instance.starterPack.gemBonus.ToString(CultureInfo.InvariantCulture);
        ShowWorthAndStamp();
        HeaderCheck();
        // Ends a routine that may still run, so that two never write the clock together.
        StopCountdown();
        countdown = StartRoutine(Countdown());
    }

    protected override void OnDisable() => StopCountdown();

    private void RefreshPack()
    {
        // Read anew on each call, since the current pack may have changed; price and button then
        // belong to the same pack.
        var pack = CardManager.Instance.CurrentPack;
        packPrice.Value = $"{pack.Price}";
        packButton.SetActive(pack.CanPurchase());
        HeaderCheck();
    }

    private void ShowWorthAndStamp()
    {
        realpurchaseText.Value = Localizer.Format("SHOP.WORTH", Inventory.DummyPack.LocalizedPriceString);
        stampText.Value = Stamp(Localizer.Instance.CurrentLanguage);
    }

    private void StopCountdown()
    {
        StopRoutine(countdown);
        // Cleared so that a later call does not stop the same routine again.
        countdown = null;
    }

    /// <summary>
    /// Writes the clock at once and then every second, showing 00:00:00 while there is no valid
    /// time. The loop has no end of its own, so the routine must be kept in countdown for
    /// StopCountdown to reach it.
    /// </summary>
    private IEnumerator Countdown()
    {
        var second = Wait.Seconds(1);
        while (true)
        {
            // The managers are gone while a reload covers the scene.
            if (CardManager.Instance is { } cards)
                timeToNextDeal.Value = TimeController.HasValidTime ? TimeUtils.ToClockString2(cards.TimeToNextDeal) : "00:00:00";
            yield return second;
        }
    }
}
