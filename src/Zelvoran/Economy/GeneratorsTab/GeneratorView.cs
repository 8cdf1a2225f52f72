/*
 * Runs one generator's row: it shows the price, speed and skills, and turns taps into unlocks,
 * level purchases and evolutions. OnInit must come first, as it sets the tab and generator and
 * creates the skill icons. OnCoinChanged redraws the offer only when it or the speed differs from
 * what was last drawn, while OnUpgradeInforChange redraws regardless. Both derive an Offer from
 * the coins and the chosen buy amount, then refresh the skills. Every purchase goes through Pay,
 * which spends the coins and notifies the tab.
 */
namespace Zelvoran.Economy;

/// <summary>A generator's row, where it is unlocked, levelled and evolved.</summary>
public sealed class GeneratorView : Component
{
    public Generator generator = null!;
    public Text nameText = null!;
    public Text levelText = null!;
    public Text mpsText = null!;
    public Text levelUpXText = null!;
    public Text mpsCostText = null!;
    public Portrait portrait = null!;
    public Image typeImage = null!;
    public GoldButton upgradeBtn = null!;
    public SceneObject newImage = null!;
    public SceneObject maxObj = null!;
    public SceneObject cardCollected = null!;
    public SceneObject container = null!;
    public Template<SkillImage> skillViewPrefab = null!;

    /// <summary>
    /// Kept in the order of generator.skillActivations, which ShowGeneratorSkill relies on when it
    /// stops at the first skill not yet reached.
    /// </summary>
    readonly List<SkillImage> skillViews = [];
    GeneratorUIMgr tab = null!;
    Sprite? tierIcon;
    (Offer Offer, Number Mps) drawn;

    GeneratorUpgrader Upgrader => generator.upgrader;

    public void OnInit(GeneratorUIMgr tab, Generator generator, List<GeneratorTypeConfig.Entry> tierTypes)
    {
        this.tab = tab;
        this.generator = generator;
        foreach (var pair in generator.skillActivations)
        {
            var icon = skillViewPrefab.Instantiate(container);
            (icon.pair, icon.generator) = (pair, generator);
            icon.Init();
            skillViews.Add(icon);
        }

        // A type with no entry leaves the icon null; that is logged and the row is still set up.
        typeImage.Sprite = tierIcon = tierTypes.Find(entry => entry.type == generator.type)?.icon;
        if (tierIcon == null)
            Log.Error("Nothing tier icon at TierTypeResource");
        cardCollected.SetActive(generator.CardCount > 0);
    }

    public void OnShowGeneratorInfor(Number coin, int level)
    {
        SetActive(true);
        generator.hasShown = true;
        OnUpgradeInforChange(coin, level);
    }

    public void OnCoinChanged(Number coin, int upgradeLevel)
    {
        var offer = GetOffer(coin, upgradeLevel);
        // Offer is a record struct, so this compares by value. More coins that change neither the
        // count, the affordability nor the speed cost no redraw, but the skills are checked every
        // time because their state also depends on coins.
        if (!drawn.Equals((offer, GetMps())))
            Draw(offer);
        ShowGeneratorSkill(coin);
    }

    public void OnUpgradeInforChange(Number coin, int upgradeLevel)
    {
        Draw(GetOffer(coin, upgradeLevel));
        ShowGeneratorSkill(coin);
    }

    public void OnCardUpgrade() => cardCollected.SetActive(true);

    /// <summary>
    /// Coins still matter to a fully levelled row as long as one of its skills is locked.
    /// </summary>
    public bool CanCoinChanged() => !Upgrader.MaxUpgraded || generator.NumberSkillUnlocked < generator.skillActivations.Length;

    public bool CanUnlock(Number coin) => generator.CanUnlock(coin);

    public bool CanShowNextTier(Number coin, int upgradeLevel) => generator.hasShown && GetCost(GetLevelCanUpgrade(coin, upgradeLevel)) <= coin;

    /// <summary>
    /// Max is priced as maxLevel levels here, not as the number that the coins would cover.
    /// </summary>
    public Number GetCost(int upgradeLevel) => Upgrader.GetTotalCost(upgradeLevel == BuyAmount.Max ? Upgrader.maxLevel : upgradeLevel);

    /// <summary>Turns a buy amount into the number of levels that the button offers.</summary>
    public int GetLevelCanUpgrade(Number coin, int level)
    {
        if (!generator.Unlocked)
            return 1;

        int current = Upgrader.CurrentLevel;
        // The distance to the next skill is not cut down to what the coins cover, so the offer may
        // be unaffordable. At level 12 with the next skill at 25, it is 13 levels, or fewer if
        // fewer are left. With no such skill, the code falls through to the affordable count.
        if (level == BuyAmount.NextSkill && Array.Find(GetSkills(), pair => !pair.skill.Unlocked && pair.level > current) is { } next)
            return Math.Min(next.level - current, Upgrader.LevelsLeft);

        // At least one level is offered, so the button has a price to show even when the coins
        // cover none. If 10 are asked for and the coins cover 7, the result is 7; if they cover 0,
        // it is 1. A negative amount takes all that is affordable.
        int affordable = Math.Max(1, Math.Min(Upgrader.GetMaxLevelsCanUpgrade(coin), Upgrader.LevelsLeft));
        return level < 0 ? affordable : Math.Min(level, affordable);
    }

    /// <summary>The price of the levels offered, or of the unlock while the generator is locked: what a tap takes.</summary>
    public string GetCostString(int count)
    {
        var cost = generator.Unlocked ? Upgrader.GetTotalCost(count) : generator.UnlockCost;
        return cost < 1000 ? cost.RoundedString : cost.FormattedString;
    }

    public Number GetMpsCost(int count) => generator.GetAdditionMps(count, false);

    public Number GetMps() => Labels.RoundWith1000(generator.GetEffectiveMps(false));

    public int GetPercentMps() => (int)MathF.Round(generator.MpsPercent * 100);

    /// <summary>The speed, with the generator's share of it. Only a generator that works alone claims all of it.</summary>
    public string GetMpsText()
    {
        // The order of the arms matters, as a locked generator must be caught before its
        // percentage is looked at. A share of 99.6% rounds to 100 and reads 99% while other
        // generators are unlocked, because the 100 arm then fails and the last one applies.
        string share = GetPercentMps() switch
        {
            _ when !generator.Unlocked => "",
            < 1 => " (<1%)",
            < 99 and var percent => $" ({percent}%)",
            >= 100 when GeneratorManager.Instance.TotalUnlockedGenerators == 1 => " (100%)",
            _ => " (99%)",
        };
        return "MPS: " + GetMps().FormattedString + share;
    }

    public string GetName() => generator.name;

    public int GetCurrentLevel() => Upgrader.CurrentLevel;

    public Generator.Pair[] GetSkills() => generator.skillActivations;

    public Sprite? GetTierIcon() => tierIcon;

    public int GetTier() => generator.tier;

    public string GetId() => generator.idString;

    public bool Active() => generator.Activated;

    public Vector2 GetAvatarPosition() => portrait.Object.Position;

    public SceneObject GetUpgradeButton() => upgradeBtn.Object;

    public void OnButtonClick()
    {
        if (Upgrader.AwaitsEvolution)
            OnEvolveClick();
        else
            OnUpgrade();
    }

    public void OnUpgrade()
    {
        if (Upgrader.MaxUpgraded)
            return;

        var coin = Settings.GetCoins();
        // The count is worked out again from the current coins and setting, so a tap does not
        // depend on what was last drawn.
        int count = GetLevelCanUpgrade(coin, Settings.UpgradeLevelsGenerator);
        if (generator.Unlocked && Upgrader.CanUpgrade(coin, count))
            BuyLevels(count);
        else if (generator.CanUnlock(coin))
            Unlock();
        else
            SoundManager.Instance.PlaySoundButtonTap();
    }

    public void OnEvolveClick()
    {
        if (Settings.GetCoins() < Upgrader.EvolveCost())
        {
            SoundManager.Instance.PlaySoundButtonTap();
            return;
        }

        Pay(Upgrader.Evolve());
        SoundManager.Instance.PlaySoundUpgradeGenerator();
    }

    public void ShowGeneratorInforPopUp()
    {
        if (!generator.hasShown)
            return;

        HUD1.instance.ShowGeneratorInforPanel(this);
        SoundManager.Instance.PlaySoundButtonTap();
    }

    public void OnBuyableCallBack() => ShowGeneratorInforPopUp();

    /// <summary>Shows every skill whose level is reached and, with its level, the one that comes next.</summary>
    public void ShowGeneratorSkill(Number coin)
    {
        foreach (var icon in skillViews)
        {
            var state = generator.GetSkillState(icon.pair, coin);
            // Init hides the icon without setting a state, so the first state may equal the
            // field's default. The check for a hidden icon makes sure that it is still shown then.
            if (state != icon.skillState || !icon.Object.ActiveSelf)
                ChangeSkillState(icon, state);
            // The first skill out of reach is shown before the loop stops, and later icons stay
            // hidden. States UNLOCKED, NONE, NONE therefore give two visible icons.
            if (state == SkillState.NONE)
                break;
        }
    }

    void ChangeSkillState(SkillImage icon, SkillState state)
    {
        icon.Show(state);
        bool buyable = state == SkillState.BUYABLE;
        tab.SkillGeneratorCanBuyChanged(buyable ? GeneratorUIMgr.BecameBuyable : GeneratorUIMgr.NoLongerBuyable, icon);

        // The flag lives on the skill, so a skill that becomes buyable, stops being so and becomes
        // buyable again is announced once.
        bool announce = buyable && !icon.pair.skill.isCallBuyable;
        // Set before the notification is created, because AliveFunc reads this flag. Any later
        // change of state clears it, which lets the notice go.
        icon.SetAlive(announce);
        if (!announce)
            return;

        icon.pair.skill.isCallBuyable = true;
        Globals.notificationView.GeneratorPassiveSkill(generator, icon.AliveFunc, OnBuyableCallBack);
    }

    void BuyLevels(int count)
    {
        AnimUpgradeMgr.instance.PlayAnim(UpgradeType.UpgradeGenerator, GetAvatarPosition(), Object);
        // The argument is evaluated first: the levels are added, then Pay spends the returned
        // price.
        Pay(Upgrader.Upgrade(count));
        ReportLevels();
        SoundManager.Instance.PlaySoundUpgradeGenerator();
    }

    void Unlock()
    {
        // Read before Unlock changes the generator, so the charge is the price that applied while
        // it was locked.
        var price = generator.UnlockCost;
        generator.Unlock();
        Pay(price);

        int unlocked = GeneratorManager.Instance.TotalUnlockedGenerators;
        AchievementSystem.Instance.TriggerEvent(AchievementEvent.UNLOCK_GENERATOR, unlocked);
        SoundManager.Instance.PlayUnlockGenerator();
        ReportLevels();
        Analytics.OnUnlockGenerator(generator, unlocked);
    }

    /// <summary>
    /// Call this after the generator has changed. The tab is notified last, when both the coins and
    /// the generator have their new values.
    /// </summary>
    void Pay(Number price)
    {
        Settings.SpendCoins(price);
        tab.OnUpgradeInforChanged();
    }

    /// <summary>
    /// Reads the total afresh, so it must follow the level change that it reports.
    /// </summary>
    static void ReportLevels()
    {
        int total = GeneratorManager.Instance.TotalLevels;
        AchievementSystem.Instance.TriggerEvent(AchievementEvent.LEVEL_UP_GENERATOR, total);
        PreslessData.Instance.CurrentGeneratorLevels = total;
        PreslessData.Instance.TopGeneratorLevels = total;
    }

    Offer GetOffer(Number coin, int amount)
    {
        int count = GetLevelCanUpgrade(coin, amount);
        // The three cases exclude each other in this order: unlock price, evolution price, then
        // the price of the offered levels.
        bool affordable = !generator.Unlocked ? generator.CanUnlock(coin)
            : Upgrader.AwaitsEvolution ? coin >= Upgrader.EvolveCost()
            : Upgrader.CanUpgrade(coin, count);
        return new Offer(count, affordable);
    }

    void Draw(Offer offer)
    {
        // Recorded on every draw, forced ones included, so that the next coin change compares
        // against what is on screen.
        drawn = (offer, GetMps());
        bool locked = !generator.Unlocked, evolving = Upgrader.AwaitsEvolution, maxed = Upgrader.MaxUpgraded;
        portrait.Show(generator);
        nameText.Value = generator.name;
        mpsText.Value = GetMpsText();
        levelText.Value = locked ? Localizer.Get(offer.Affordable ? "BT.UNLOCK_NOW" : "BT.UNLOCK")
            : evolving ? Localizer.Get("GTAB.EVOLVE")
            : Labels.With("GTAB.LV_X", Upgrader.CurrentLevel);
        newImage.SetActive(locked && offer.Affordable);

        maxObj.SetActive(maxed);
        upgradeBtn.SetActive(!maxed);
        // An evolution replaces the level offer: the button carries its price, and the level count
        // and speed gain are hidden.
        upgradeBtn.Show(evolving ? Upgrader.EvolveCost().FormattedString : GetCostString(offer.Count), offer.Affordable, locked || evolving);
        levelUpXText.SetActive(!evolving && !maxed);
        levelUpXText.Value = locked ? "" : Labels.Levels(offer.Count);
        mpsCostText.SetActive(!evolving && !maxed);
        mpsCostText.Value = Labels.Gain(GetMpsCost(offer.Count));
    }

    readonly record struct Offer(int Count, bool Affordable);
}
