/*
 * Shows one power-up with its stock, price and time left, and turns presses into a purchase or a
 * use. Setup binds the power-up and UpdateUI redraws the whole row; events and a routine that
 * ticks each second call it again when something changes. Buy asks for confirmation and leads to
 * BuyAndUse, which purchases and then goes through Active, the same way the use button takes.
 */
namespace Zelvoran.Rewards;

/// <summary>A power-up's row: it uses an owned one, or buys one and uses it at once.</summary>
public sealed class PowerUpItemView : Component
{
    static readonly Wait Second = Wait.Seconds(1);

    public Image icon = null!;
    public Image backGround = null!;
    public Text nameView = null!;
    public Text detailView = null!;
    public Text statusText = null!;
    public VarnitButton buttonGem = null!;
    public VarnitButton buttonUse = null!;
    public Text durationView = null!;

    AbstractPowerUp? powerUp;
    AbstractEvaluator? coinReward;
    /// <summary>
    /// The running state as last drawn. UpdateEverySecond compares it with the present one to
    /// notice a start or an end.
    /// </summary>
    bool wasRunning;

    public string ID => powerUp?.id ?? "";

    /// <summary>
    /// False as well when no power-up is set or it is not periodic.
    /// </summary>
    bool IsRunning => powerUp is IPeriodic { Activated: true };

    public void Setup(AbstractPowerUp item)
    {
        powerUp = item;
        UpdateUI();
    }

    public void UpdateUI()
    {
        // OnEnable and the language event can come before Setup has given the row a power-up.
        if (powerUp == null)
            return;
        (icon.Sprite, backGround.Sprite, nameView.Value) = (powerUp.icon, powerUp.backGround, powerUp.name);
        UpdateDescription();
        statusText.Value = powerUp.Own > 0 ? Localizer.Get("PWUPTAB.LEFT").Replace("{X}", $"{powerUp.Own}") : Localizer.Get("PWUPTAB.BUY");
        buttonGem.SetContent(powerUp.Price.ToString());
        SetupButtonView();
        UpdateUIDuration();
    }

    public void UpdateDescription() => detailView.Value = powerUp!.Description;

    public void SetupButtonView()
    {
        bool isOwned = powerUp!.Own > 0;
        buttonUse.SetActive(isOwned);
        buttonGem.SetActive(!isOwned);

        // An owned refresh works on any cool-down, even one too short to be sold a refresh for.
        buttonUse.Interactable = !IsRunning && (powerUp is PowerUpSkillRefresh ? powerUp.CanActivate : powerUp.Enable);
        buttonGem.Interactable = !IsRunning && powerUp.Enable;
    }

    public void UpdateUIDuration()
    {
        wasRunning = IsRunning;
        durationView.SetActive(wasRunning);
        if (powerUp is IPeriodic { Activated: true } timed)
            durationView.Value = Localizer.Get("UI.TIME_LEFT") + TimeUtils.ToClockString2(MathF.Max(0, timed.TimeRemaining));
    }

    public void Buy()
    {
        var item = powerUp!;
        // The price is read once, so the confirmation shows the same amount that BuyAndUse later
        // spends.
        long price = item.Price;
        if (PreslessData.Instance.Gems.Value < price)
        {
            HUD1.instance.ShowBuyGems(price);
            return;
        }
        HUD1.instance.ShowPopupConfirm(new PopupConfirm.GemConfirmData(Localizer.Get("PWUPTAB.BUY_CONFIRM"), Localizer.Get("BT.YES"),
            Localizer.Get("BT.NO"), Localizer.Get("PWUPTAB.BUY_USE").Replace("{X}", item.name), price, () => BuyAndUse(item, price), null));
    }

    public void Active()
    {
        // When Activate returns false, nothing is fed to the pinata or counted, but the row is
        // still redrawn and a save requested.
        if (powerUp!.Activate())
        {
            if (powerUp is IPowerUpCanFeed timed)
                Odo.instance.pinataManager.ActiveBonus(timed, false);
            Analytics.OnUsePowerUp(powerUp);
            AchievementSystem.Instance.TriggerEvent(AchievementEvent.USE_POWERUP, 1);
        }
        UpdateUI();
        SessionSettings.RequestSaveData();
    }

    public void OnParameterChanged(IParameter parameter) => OnLapChanged();

    public void OnLapChanged()
    {
        // Only the gold storm's text is renewed here, on a new lap and on a change of the coin
        // reward.
        if (powerUp is PowerUpGoldStorm)
            UpdateDescription();
    }

    public void OnActivePinataBooster(object? data)
    {
        // Compares references, so only the row that holds this very power-up object redraws.
        if (data == powerUp)
            UpdateUI();
    }

    protected override void OnCreate()
    {
        this.Listen(EventName.START_NEWLAP, OnLapChanged);
        this.Listen(EventName.ACTIVE_PINATA_BOOSTER, OnActivePinataBooster);
        this.Listen(Localizer.ON_LANGUAGE_CHANGED, UpdateUI);
    }

    protected override void OnEnable()
    {
        // The evaluator is kept so that OnDisable unsubscribes from the same object this
        // subscribes to.
        coinReward = Formular.Instance.CoinReward;
        coinReward.Changed += OnParameterChanged;

        // A run may have ended, or begun, while the row was hidden.
        UpdateUI();
        StartRoutine(UpdateEverySecond());
    }

    protected override void OnDisable() => coinReward!.Changed -= OnParameterChanged;

    void BuyAndUse(AbstractPowerUp item, long price)
    {
        // The race goes on behind the confirmation, so there may be nothing left to refresh by now.
        if (!item.Enable || !PreslessData.Instance.SpendGems(price))
        {
            UpdateUI();
            return;
        }
        // The purchase has to come first, because Active then uses the copy just bought.
        item.Purchase();
        Active();
        Analytics.LogSpendGems(price, Localizer.Instance.DefaultResource.GetString(item.nameKey.key), "Gems");
    }

    IEnumerator UpdateEverySecond()
    {
        while (true)
        {
            yield return Second;
            // A run that ends makes the two states differ, and the full redraw frees the buttons
            // again. While a run merely goes on, only the clock is redrawn, unless the power-up
            // asks for frequent updates.
            if (powerUp is { updateFrequence: true } || wasRunning != IsRunning)
                UpdateUI();
            else if (wasRunning)
                UpdateUIDuration();
        }
    }
}
