/*
 * Keeps one skill's row in step with the player's gold, the car's level and the skill's own level.
 * Show stores the skill, its unlock level and the car, then calls UpdateInfor for the texts and
 * RefreshData for the state: locked, upgradable or at maximum. Coin, price and language changes
 * come back through RefreshData. Upgrade pays for a level, unlocks the skill if it was locked, and
 * then runs the same two steps again.
 */
namespace Zelvoran.Progression;

/// <summary>
/// A skill's row on the cars tab. Its button first unlocks the skill, once the car has reached the level the car names for it, and
/// then buys its levels in gold. The row itself opens the skill's details.
/// </summary>
public sealed class CarSkillItemView : Component
{
    public CarDataView carDataView = null!;
    public Text name = null!, level = null!, description = null!, increase = null!;
    public GoldButton upgradeBtn = null!;
    public SceneObject maxLabel = null!;
    public Portrait avatar = null!;
    public SceneObject newIcon = null!;

    AbstractActiveSkill skill = null!;
    CarData carData = null!;
    int lvlUnlock;
    /// <summary>
    /// Set when the row first shows the maximum. From then on RefreshData returns at once and
    /// leaves the row alone.
    /// </summary>
    bool wasMaxUpgrade;

    public AbstractActiveSkill Skill => skill;

    /// <summary>
    /// Worked out at each read for the next single level, so it changes as soon as the upgrader
    /// does.
    /// </summary>
    Number Price => skill.upgrader.GetTotalCost(1);
    int CarLevel => carData.upgrader.CurrentLevel;

    public void Show(AbstractActiveSkill skill, int lvlUnlock, CarData carData)
    {
        (this.skill, this.lvlUnlock, this.carData) = (skill, lvlUnlock, carData);
        name.Value = skill.name;
        avatar.Show(skill.icon, skill.background, skill.Unlocked);
        avatar.lockImage.Sprite = skill.lockIcon;
        UpdateInfor();
        RefreshData(CarLevel);
    }

    /// <summary>
    /// Writes the level and the bonus as for an owned skill. RefreshData has to follow, because it
    /// replaces both with the unlock texts while the skill is locked.
    /// </summary>
    public void UpdateInfor()
    {
        description.Value = skill.Description;
        increase.Value = "+" + skill.AdditionValueText();
        level.Value = Labels.With("CTAB.LV_X", skill.upgrader.CurrentLevel);
        UpdateInforOnPriceChanged();
    }

    public void RefreshData(int carLevel)
    {
        if (wasMaxUpgrade)
            return;
        if (skill.upgrader.MaxUpgraded)
        {
            SetMaxUpgradeSkill();
            return;
        }
        if (skill.Unlocked)
        {
            level.Value = Labels.With("CTAB.LV_X", skill.upgrader.CurrentLevel);
            EnableUpgradeButton(Settings.GetCoins() >= Price);
            increase.Value = "+" + skill.AdditionValueText();
            newIcon.SetActive(false);
            return;
        }

        // With an unlock level of 10 and a price of 400, a level 10 car and 500 gold give
        // "BT.UNLOCK_NOW" and the new icon. With 300 gold, or a level 9 car, the row shows
        // "BT.UNLOCK" without the icon.
        bool canUnlock = carLevel >= lvlUnlock && Settings.GetCoins() >= Price;
        level.Value = Localizer.Get(canUnlock ? "BT.UNLOCK_NOW" : "BT.UNLOCK");
        increase.Value = Labels.With("CTAB.CAR_LV_UNL", lvlUnlock);
        EnableUpgradeButton(canUnlock, milestone: true);
        if (newIcon.ActiveSelf != canUnlock)
            newIcon.SetActive(canUnlock);
    }

    /// <summary>The button stays pressable in both looks: the press checks the price itself.</summary>
    public void EnableUpgradeButton(bool canEnable, bool milestone = false) => upgradeBtn.Show(Price.FormattedString, canEnable, milestone);

    public void SetMaxUpgradeSkill()
    {
        maxLabel.SetActive(true);
        increase.SetActive(false);
        upgradeBtn.SetActive(false);
        level.Value = Labels.With("CTAB.LV_X", skill.upgrader.CurrentLevel);
        wasMaxUpgrade = true;
    }

    public void Upgrade()
    {
        // Read before the upgrade, since Price moves on to the following level once the upgrader
        // has changed.
        var price = Price;
        if (price > Settings.GetCoins() || CarLevel < lvlUnlock)
        {
            SoundManager.Instance.PlaySoundButtonTap();
            return;
        }
        Settings.SpendCoins(price);
        skill.upgrader.Upgrade(1);
        // Upgrade(1) has run for both cases, so a locked skill gets its first level and its
        // unlocking for one payment.
        if (skill.Unlocked)
        {
            AnimUpgradeMgr.instance.PlayAnim(UpgradeType.UpgradeGenerator, avatar.Object.Position, Object);
        }
        else
        {
            skill.Unlocked = true;
            carDataView.EnableActiveSkill(skill);
            avatar.Show(skill.icon, skill.background, owned: true);
        }
        UpdateInfor();
        RefreshData(CarLevel);
        // RefreshData returns before it reaches the icon when this purchase was the last level, so
        // the icon is switched off here too.
        newIcon.SetActive(false);
        carDataView.UpdateBadgeCount();
        SoundManager.Instance.PlaySoundUpgradeGenerator();
    }

    public void ShowSkillInfo() => HUD1.instance.ShowCarSkill(skill);

    public bool IsUnlockEnable(int carLevel) => !skill.Unlocked && carLevel >= lvlUnlock && Settings.GetCoins() >= skill.upgrader.GetCost(1);

    public void OnCoinChanged() => RefreshData(CarLevel);

    public void OnUpgradePriceChanged()
    {
        UpdateInforOnPriceChanged();
        RefreshData(CarLevel);
    }

    public void UpdateInforOnPriceChanged() => upgradeBtn.costText.Value = Price.FormattedString;

    public void UpdateNumberUnit() => UpdateInforOnPriceChanged();

    protected override void OnCreate() => this.Listen(Localizer.ON_LANGUAGE_CHANGED, OnLanguageChanged);

    void OnLanguageChanged()
    {
        // Rewrites the level and bonus texts in the new language; the name and description are not
        // touched by it and follow below.
        RefreshData(CarLevel);
        name.Value = skill.name;
        description.Value = skill.Description;
    }
}
