/*
 * Shows the car's level, tap distance and upgrade offer, and buys levels on a press. Measure works
 * out how many levels are on offer, whether they can be paid for and the present tap distance;
 * RefreshUpgradeData draws that and remembers it in drawn. Coin changes compare a new measurement
 * with drawn and redraw only on a difference, while UpgradeCar measures again before it spends
 * anything.
 */
namespace Zelvoran.Economy;

/// <summary>The row in which the car's levels are bought.</summary>
public sealed class CarItemView : Component
{
    public Text carName = null!;
    public Text level = null!;
    public Text tapDistance = null!;
    public Text upgradeLvl = null!;
    public Text mps = null!;
    public GoldButton upgradeBtn = null!;
    public SceneObject maxLabel = null!;
    public SceneObject newIcon = null!;
    public Portrait portrait = null!;

    CarData carData = null!;
    (int Count, bool Affordable, Number TapDistance) drawn;

    public void Show(CarData carData)
    {
        this.carData = carData;
        this.Listen(EventName.CHANGE_NEW_CAR_ICON, shown => newIcon.SetActive((bool)shown!));
        this.Listen(EventName.CHANGE_RACE_LEVEL, stage => UpdateNewCarLabel((int)stage!));
        this.Listen(Localizer.ON_LANGUAGE_CHANGED, RefreshUpgradeData);
        portrait.Show(carData.carIcon, carData.background, owned: true);
        UpdateNewCarLabel(Garage.Stage);
        RefreshUpgradeData();
    }

    /// <summary>As many of the levels asked for as the gold covers, but always at least one.</summary>
    public int GetUpgradeLevelCount(int upgradeLevel, Number coin) =>
        Math.Max(1, carData.upgrader.CountAffordableLevels(coin, upgradeLevel == BuyAmount.Max ? carData.upgrader.maxLevel : upgradeLevel));

    public bool CanUnlockNewCar(int gameLevel) => CarDataManager.Instance.CanUnlockCar(gameLevel);

    public void UpdateNewCarLabel(int gameLevel) => newIcon.SetActive(CanUnlockNewCar(gameLevel));

    public void UpdateDataOnCoinChanged()
    {
        // Coins can change often, and most of the texts depend on them only through these three
        // values.
        if (!Measure().Equals(drawn))
            RefreshUpgradeData();
    }

    public void RefreshUpgradeData()
    {
        drawn = Measure();
        bool maxed = carData.upgrader.MaxUpgraded;
        carName.Value = carData.name;
        level.Value = Labels.With("CTAB.LV_X", carData.upgrader.CurrentLevel);
        tapDistance.Value = $"{Localizer.Get("BT.TAP_DIST")} {drawn.TapDistance.Round().FormattedString}";

        // At the top level the label takes the place of the button, the level count and the gain.
        maxLabel.SetActive(maxed);
        upgradeBtn.SetActive(!maxed);
        upgradeBtn.Show(carData.upgrader.GetTotalCost(drawn.Count).FormattedString, drawn.Affordable);
        upgradeLvl.SetActive(!maxed);
        upgradeLvl.Value = Labels.Levels(drawn.Count);
        mps.SetActive(!maxed);
        mps.Value = Labels.Gain(Labels.RoundWith1000(carData.GetAdditionMps(drawn.Count)));
    }

    public void UpgradeCar()
    {
        if (carData.upgrader.MaxUpgraded)
            return;

        // Measured anew instead of taken from drawn, so the purchase goes by the coins held at the
        // press.
        var (count, affordable, _) = Measure();
        if (!affordable)
        {
            SoundManager.Instance.PlaySoundButtonTap();
            return;
        }

        // Upgrade raises the level and returns the cost, which is then paid. The redraw follows,
        // so that it shows the new level and the remaining coins.
        Settings.SpendCoins(carData.upgrader.Upgrade(count));
        RefreshUpgradeData();
        SoundManager.Instance.PlaySoundUpgradeGenerator();
        EventDispatcher.Instance.Dispatch(EventName.UPGRADE_CAR, carData.upgrader.CurrentLevel);
        AnimUpgradeMgr.instance.PlayAnim(UpgradeType.UpgradeGenerator, portrait.Object.Position, Object);
    }

    public void ShowCarInfo() => HUD1.instance.ShowCarInfor();

    (int Count, bool Affordable, Number TapDistance) Measure()
    {
        var coin = Settings.GetCoins();
        int count = GetUpgradeLevelCount(Settings.UpgradeLevels, coin);
        return (count, carData.upgrader.CanUpgrade(coin, count), Formular.Instance.TapDistance.Value);
    }
}
