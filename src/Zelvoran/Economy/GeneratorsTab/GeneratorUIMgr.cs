/*
 * Builds one TierView per tier in OnStart and drives them from game events. While the tab is open,
 * a coin change refreshes the revealed tiers, reveals those now due and, if needed, recounts the
 * quick-buy panel; while it is closed, only the badge is updated. Changes in price, number unit or
 * language redraw everything through RedrawAll. GeneratorManager must have its instance before
 * OnStart runs.
 */
namespace Zelvoran.Economy;

/// <summary>The generators tab: reveals tiers and rows as the gold grows, counts the badge and runs the quick-buy panel.</summary>
public sealed partial class GeneratorUIMgr : Component
{
    public static GeneratorUIMgr instance = null!;

    public Template<TierView> tierViewPrefab = null!;
    public InfoSkillImage skillInfo = null!;
    public BadgeCountEvent? onBadgeChanged;

    readonly List<TierView> tierViews = [];

    public bool IsActiveTab
    {
        get;
        set
        {
            field = value;
            // Coin changes that came while the tab was closed updated only the badge, so opening
            // it catches up.
            if (value)
                OnCoinChanged();
        }
    }

    public int BadgeCount
    {
        get;
        private set
        {
            field = value;
            // Raised on each assignment, even when the count is the same.
            onBadgeChanged?.Invoke(this, value);
        }
    }

    public IEnumerable<GeneratorView> Rows => tierViews.SelectMany(tier => tier.Rows);

    static Number Gold => Settings.GetCoins();
    static int Amount => Settings.UpgradeLevelsGenerator;

    /// <summary>
    /// Tiers come out in ascending number and keep the table order inside: tiers 2, 1, 2 give the
    /// second generator alone, then the first and third.
    /// </summary>
    public static List<List<Generator>> GetTiers(List<Generator> generators) =>
        [.. generators.GroupBy(generator => generator.tier).OrderBy(tier => tier.Key).Select(tier => tier.ToList())];

    public void OnStart()
    {
        instance = this;
        this.Listen(EventName.COIN_CHANGED, OnCoinChanged);
        this.Listen(EventName.UPGRADE_LEVELS_CHANGED_GENERATOR, OnUpgradeInforChanged);
        this.Listen(EventName.UPGRADE_PRICE_CHANGED, OnUpgradePriceChanged);
        this.Listen(EventName.NUMBER_UNIT_CHANGED, OnNumberUnitChanged);
        this.Listen(Localizer.ON_LANGUAGE_CHANGED, OnLanguageChanged);
        // RowOf gives null when no row belongs to the card's generator, and the event is then
        // ignored.
        this.Listen(EventName.CARD_UPGRADED, card => RowOf(((Card)card!).generator)?.OnCardUpgrade());
        this.Listen(EventName.CHANGE_RACE_LEVEL, OnRaceChanged);

        foreach (var generators in GetTiers([.. GeneratorManager.Instance.Generators]))
        {
            var tier = tierViewPrefab.Instantiate(this).Hidden();
            tier.Init(this, generators, GeneratorTypeConfig.Instance.generatorTypes);
            tierViews.Add(tier);
        }

        // Only tiers revealed earlier are shown here; the rest wait for RefreshAndReveal.
        foreach (var tier in tierViews.Where(tier => tier.HasShown()))
            tier.ShowTierAtStart(Gold, Amount);
        quickBuyObject.SetActive(false);
        // Has to follow the hiding of the panel, since it shows the panel again if the stage is
        // already reached.
        OnRaceChanged();
    }

    public void UpdateBadge() => BadgeCount = CalculateBadge(Gold);

    public int CalculateBadge(Number coin) => tierViews.Sum(tier => tier.GetTotalCanUnlock(coin));

    /// <summary>Redraws every revealed row: one purchase changes what all the others offer.</summary>
    public void OnUpgradeInforChanged()
    {
        foreach (var tier in tierViews)
            tier.OnUpgradeInforChanged(Gold, Amount);
    }

    public bool CanShow() => tierViews.Any(tier => tier.CanShown(Gold, 1));

    public bool HasShown() => tierViews.Any(tier => tier.HasShown());

    /// <summary>
    /// Logs an error and returns null when there is no tier or the first one has no button.
    /// </summary>
    public SceneObject? GetFirstUpgradeButton()
    {
        var button = tierViews.FirstOrDefault()?.GetFirstUpgradeButton();
        if (button == null)
            Log.Error("Object Null");
        return button;
    }

    public Vector2 GetAvatarGeneratorPosition(Generator generator)
    {
        if (RowOf(generator) is { } row)
            return row.GetAvatarPosition();

        Log.Error("Not found generator:" + generator.name);
        return Vector2.Zero;
    }

    public GeneratorView? RowOf(Generator generator) => Rows.FirstOrDefault(row => row.generator == generator);

    protected override void OnCreate() => instance = this;

    void OnCoinChanged()
    {
        if (IsActiveTab)
        {
            RefreshAndReveal(Gold, Amount);
            // The panel is recounted when the list changed, when some listed skills were out of
            // reach and more gold may cover them, or when the gold fell below the total. If all
            // are covered and still affordable, the result would be the same.
            if (quickBuyOutdated || currentNumberSkillCanBuy != skillGeneratorCanBuy.Count || Gold < coinNeedBuyToTal)
                UpdateQuickBuyUI();
        }
        UpdateBadge();
    }

    void RefreshAndReveal(Number coin, int amount)
    {
        for (int i = 0; i < tierViews.Count; i++)
        {
            var tier = tierViews[i];
            if (!tier.HasShown())
            {
                // The first tier needs no gold to appear; a later one appears here once its own
                // condition holds, counted for one level.
                if (i == 0 || tier.CanShown(coin, 1))
                    tier.ShowTier(coin, 1);
                continue;
            }

            tier.OnCoinChanged(coin, amount);
            // A revealed tier can also bring out the one after it, by a condition of its own that
            // uses the chosen number of levels.
            if (i + 1 < tierViews.Count && !tierViews[i + 1].HasShown() && tier.CanShowNextTier(coin, amount))
                tierViews[i + 1].ShowTier(coin, 1);
        }
    }

    void OnUpgradePriceChanged()
    {
        RedrawAll();
        UpdateBadge();
    }

    void OnNumberUnitChanged()
    {
        Log.Info("Upgrade changed");
        RedrawAll();
    }

    void OnLanguageChanged()
    {
        // Headers are redrawn separately, because RedrawAll covers the rows and the quick-buy
        // panel.
        tierViews.ForEach(tier => tier.ShowHeader());
        RedrawAll();
    }

    void RedrawAll()
    {
        // Rows go first, so that changes they report to the buyable list are in place when the
        // panel counts it.
        OnUpgradeInforChanged();
        UpdateQuickBuyUI();
    }
}
