/*
 * Builds the rows of the cars tab for the active car and keeps them up to date through events.
 * OnStart subscribes and then calls RefreshCar, which also runs on every CHANGE_CAR and rebuilds
 * the whole column, the skill controls and the badge. Coin and price events redraw rows only while
 * the tab is active, but they recount the badge either way. The row fields are replaced at each
 * rebuild, so other code should read them afresh instead of keeping them.
 */
namespace Zelvoran.Economy;

/// <summary>The cars tab: the car being driven, its skills, the auto pilot, the power-ups and prestige.</summary>
public sealed class CarDataView : Component
{
    /// <summary>
    /// Passed to CalculateBadge in place of a stage to mean "read Garage.Stage".
    /// </summary>
    const int CurrentStage = -1;

    public Template<CarItemView> carItemPrefab = null!;
    public Template<StageUnlockCar> stageUnlockCarPrefab = null!;
    public Template<CarSkillItemView> carSkillItemPrefab = null!;
    public Template<UltimateSkill> ultimateSkillPrefab = null!;
    public Template<PowerUpItemView> powerUpPrefab = null!;
    public Template<PrestigeItem> prestigeItemPrefab = null!;
    public Template<TierTabCar> tierTabCar = null!;
    public SceneObject content = null!;
    public SkillControlContainer? skillControlContainer;
    public BadgeCountEvent? onBadgeChanged;

    readonly List<CarSkillItemView> listCarSkillItemView = [];
    readonly List<PowerUpItemView> powerUpItemViews = [];
    CarData carData = null!;
    /// <summary>
    /// Null when the last rebuild had no next car to show, hence the ?. at its uses.
    /// </summary>
    StageUnlockCar? stageUnlockCar;
    UltimateSkill ultimateSkill = null!;

    public static CarDataView? Instance { get; private set; }

    public CarItemView CarItemView { get; private set; } = null!;
    public PrestigeItem PrestigeItem { get; private set; } = null!;
    public CarSkillItemView? FirstCarSkill => listCarSkillItemView.FirstOrDefault();

    public bool IsActiveTab
    {
        get;
        set
        {
            // Stored before the refresh, because OnUpgradePriceChanged redraws the rows only if
            // IsActiveTab is already true. Opening the tab thus catches up on what was skipped
            // while it was hidden.
            field = value;
            if (!value)
                return;

            OnUpgradePriceChanged();
            stageUnlockCar?.UpdateData();
        }
    }

    public int BadgeCount
    {
        get;
        private set
        {
            field = value;
            // Raised on each assignment, even when the count stays the same.
            onBadgeChanged?.Invoke(this, value);
        }
    }

    public void OnStart()
    {
        Instance = this;
        this.Listen(EventName.COIN_CHANGED, OnCoinChanged);
        // The lambda looks CarItemView up when the event arrives. Passing the method itself would
        // bind it to the row of this moment, and there is none until RefreshCar below; later
        // rebuilds would leave it on a destroyed row.
        this.Listen(EventName.UPGRADE_LEVELS_CHANGED, () => CarItemView.RefreshUpgradeData());
        this.Listen(EventName.CHANGE_CAR, RefreshCar);
        this.Listen(EventName.UPGRADE_PRICE_CHANGED, OnUpgradePriceChanged);
        this.Listen(EventName.NUMBER_UNIT_CHANGED, OnNumberUnitChanged);
        this.Listen(EventName.CHANGE_RACE_LEVEL, stage => OnChangedRaceLevel((int)stage!));
        skillControlContainer ??= Scenes.Find<SkillControlContainer>();
        skillControlContainer?.CreatUISkills();
        RefreshCar();
    }

    public void UpdateBadgeCount() => BadgeCount = CalculateBadge(CurrentStage);

    /// <summary>
    /// Counts the skill rows that can be unlocked at the car's level, plus one if a new car can be
    /// unlocked: two such skills and a waiting car give 3. It reads the rows, so they must exist
    /// before the badge is counted.
    /// </summary>
    public int CalculateBadge(int gameLevel) =>
        listCarSkillItemView.Count(row => row.IsUnlockEnable(carData.upgrader.CurrentLevel))
        + (CarDataManager.Instance.CanUnlockCar(gameLevel == CurrentStage ? Garage.Stage : gameLevel) ? 1 : 0);

    public void EnableActiveSkill(AbstractActiveSkill skill) => skillControlContainer?.ShowSkillControl(skill, carData.GetSkillIndex(skill));

    /// <summary>
    /// Does nothing if no row has this id.
    /// </summary>
    public void UpdatePowerUpItem(AbstractPowerUp abitem) => powerUpItemViews.Find(row => row.ID == abitem.id)?.UpdateUI();

    protected override void OnCreate() => Instance = this;

    protected override void OnDestroy()
    {
        // A newer view may have taken Instance already; clearing it then would lose that one.
        if (Instance == this)
            Instance = null;
    }

    /// <summary>
    /// The order matters: CreateItems reads carData, the old car's controls go before the new car's
    /// are shown, and the badge is counted from the new rows.
    /// </summary>
    void RefreshCar()
    {
        carData = CarDataManager.Instance.ActiveCar;
        CreateItems();
        skillControlContainer?.ClearAllUISkill();
        carData.UnlockedSkills.ForEach(EnableActiveSkill);
        skillControlContainer?.ShowAutoPilotControl(PowerUpManager.Instance.AutoPilot);
        UpdateBadgeCount();
    }

    void CreateItems()
    {
        content.DestroyChildren();
        // The lists must be emptied along with the content, or events would still reach destroyed
        // rows and the badge would count them.
        listCarSkillItemView.Clear();
        powerUpItemViews.Clear();

        AddHeader("CTAB.CAR_SECTION");
        CarItemView = carItemPrefab.Instantiate(content);
        CarItemView.Show(carData);
        var cars = CarDataManager.Instance;
        // The next car is announced only after a first prestige, and only while some car is still
        // locked.
        bool showsNextCar = PreslessData.Instance.PrestigeCount > 0 && cars.TotalCarsUnlocked < cars.Cars.Length;
        stageUnlockCar = showsNextCar ? stageUnlockCarPrefab.Instantiate(content) : null;
        stageUnlockCar?.UpdateData();

        AddHeader("CTAB.BASIC_SKILL_SECTION");
        foreach (var pair in carData.skillActivations)
        {
            var row = carSkillItemPrefab.Instantiate(content);
            row.carDataView = this;
            row.Show(pair.skill, pair.level, carData);
            listCarSkillItemView.Add(row);
        }

        AddHeader("CTAB.ULTI_SECTION");
        ultimateSkill = ultimateSkillPrefab.Instantiate(content);
        ultimateSkill.Show(PowerUpManager.Instance.AutoPilot);

        AddHeader("CTAB.POWER_UP_SECTION");
        foreach (var powerUp in PowerUpManager.Instance.PowerUps)
            powerUpItemViews.Add(powerUpPrefab.Instantiate(content).Do(row => row.Setup(powerUp)));

        AddHeader("CTAB.PRES_SECTION");
        PrestigeItem = prestigeItemPrefab.Instantiate(content);
        PrestigeItem.CheckCarPrestige(carData.upgrader.CurrentLevel);
        PrestigeItem.UpdateText();
    }

    void AddHeader(string key) => tierTabCar.Instantiate(content).SetLocalizeKey(key);

    void OnCoinChanged()
    {
        if (IsActiveTab)
        {
            CarItemView.UpdateDataOnCoinChanged();
            listCarSkillItemView.ForEach(row => row.OnCoinChanged());
        }
        // Outside the check, so that the badge stays right while another tab is open.
        UpdateBadgeCount();
    }

    void OnUpgradePriceChanged()
    {
        if (IsActiveTab)
        {
            CarItemView.RefreshUpgradeData();
            listCarSkillItemView.ForEach(row => row.OnUpgradePriceChanged());
        }
        UpdateBadgeCount();
    }

    void OnNumberUnitChanged()
    {
        CarItemView.RefreshUpgradeData();
        listCarSkillItemView.ForEach(row => row.UpdateNumberUnit());
    }

    void OnChangedRaceLevel(int level)
    {
        // Uses the stage that the event carries instead of asking Garage for it.
        BadgeCount = CalculateBadge(level);
        ultimateSkill.OnChangedStage();
    }
}
