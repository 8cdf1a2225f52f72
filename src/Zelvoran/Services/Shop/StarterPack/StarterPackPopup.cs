using System.Globalization;

namespace Zelvoran.Services;

/// <summary>Presents the starter offer: what it holds, what it is worth, and how long it lasts.</summary>
public sealed class StarterPackPopup : MonoFrame
{
    public Text goldBonusText = null!;
    public Text gemBonusText = null!;
    public Text fakePurchaseText = null!;
    public Text realpurchaseText = null!;
    public Text stampText = null!;
    public Text timeRemainingText = null!;
    public Image powerUp1Icon = null!;
    public Image powerUp2Icon = null!;

    /// <summary>The busy mark over the buy button, from the moment the purchase starts until it ends.</summary>
    public SceneObject loading = null!;

    private string t = "";
    private Routine? countdown;

    public static Inventory.ProductInfo inforFake => Inventory.StarterPack;
    public static Inventory.ProductInfo inforReal => Inventory.DummyPack;

    public static float TimeRemaining => (float)(Pack.timeOnScreen - StarterPackManager.SecondsSinceStamp());

    /// <summary>The gold that the pack adds, which grows with the race.</summary>
    public static Number GoldBonus => Race.current is { CurrentLap: { } lap } ? Pack.goldFactor * lap.EffectiveBaseBonus : 0;

    /// <summary>What the sale stamp says: 0.8 is -80%.</summary>
    public static string StampText => $"-{(Pack.sale * 100).ToString(CultureInfo.InvariantCulture)}%";

    private static StarterPackManager.Config Pack => GameConfig.Instance.starterPack;

    public override void Show(object? data, bool animated)
    {
        base.Show(data, animated);
        FillTexts();
        loading.SetActive(false);
        StopRoutine(countdown);
        countdown = StartRoutine(Countdown());
    }

    public void Purcharse()
    {
        if (loading.ActiveSelf)
            return;
        SoundManager.Instance.PlaySoundButtonTap();
        // A purchase that the store refuses at once raises no event, so the busy mark would never go.
        if (Store.Instance.Purchase(inforFake.id))
            loading.SetActive(true);
    }

    public override void OnCloseButtonClicked()
    {
        SoundManager.Instance.PlaySoundButtonTap();
        base.OnCloseButtonClicked();
    }

    protected override void OnCreate()
    {
        this.Listen(EventName.START_NEWLAP, () => goldBonusText.Value = GoldBonus.FormattedString);
        this.Listen(EventName.PURCHASE_FINISH, () => loading.SetActive(false));
        this.Listen(EventName.PURCHASE_SUCCESS, () => Dismiss(true));
    }

    private void FillTexts()
    {
        t = Localizer.Get("SP.DES_CONTENT1");
        goldBonusText.Value = GoldBonus.FormattedString;
        gemBonusText.Value = Pack.gemBonus.ToString(CultureInfo.InvariantCulture);
        fakePurchaseText.Value = inforFake.LocalizedPriceString;
        realpurchaseText.Value = inforReal.LocalizedPriceString;
        stampText.Value = StampText;
        powerUp1Icon.Sprite = PowerUpIcon(Pack.powerUp1);
        powerUp2Icon.Sprite = PowerUpIcon(Pack.powerUp2);
    }

    private static Sprite? PowerUpIcon(string id) => Array.Find(PowerUpManager.Instance.PowerUps, powerUp => powerUp.id == id)?.icon;

    private IEnumerator Countdown()
    {
        var second = Wait.Seconds(1);
        while (TimeRemaining > 0)
        {
            timeRemainingText.Value = t.Replace("{X}", TimeUtils.ToClockStringHMS(TimeRemaining));
            yield return second;
        }

        Dismiss(true);
    }
}
