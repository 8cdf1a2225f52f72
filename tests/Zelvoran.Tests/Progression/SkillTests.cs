/*
 * Follows the car's skills, the boosters and the auto pilot through their life: locked, bought,
 * running, cooling down and ready again. The tests press the real buttons and then compare the
 * skill object, its button and the race formula that it changes. Levels are set just below a limit
 * and money to the exact price, so that a refusal or a purchase shows at once. The helpers at the
 * end map a skill to its button, its visible effect and the number it should raise.
 */
namespace Zelvoran.Tests;

public sealed class SkillTests : IDisposable
{
    // An ad network that always has a video ready and pays it out at once.
    readonly TestGame game = new(offerServices: host => host.With<IAdsSdk>(new FakeAds()));

    /// <summary>
    /// Looked up anew at each use, because a restart replaces the game's objects.
    /// </summary>
    static CarData Car => CarDataManager.Instance.ActiveCar;
    static Tab Tab => Scenes.Find<Tab>()!;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Slots 1 and 3 skip the wait with a video and slots 0 and 2 with gems, so both ways are
    /// covered in four runs.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    [InlineData(2, false)]
    [InlineData(3, true)]
    public void ASkillUnlocksFiresWorksCoolsDownAcrossARestartAndIsSkipped(int slot, bool byVideo)
    {
        game.Launch().SkipComic();
        var pair = Car.skillActivations[slot];
        Car.upgrader.CurrentLevel = pair.level - 1;
        // Exactly the price of the first level: the coins must be untouched by the refused press
        // and stand at 0 after the purchase.
        Settings.AddCoins(pair.skill.upgrader.GetCost(1));
        game.Click("Car");
        game.RunUntil(() => !Tab.SlidingDown && Tab.carContent.ActiveInHierarchy);
        var row = game.FindAll<CarSkillItemView>().Single(row => row.Skill == pair.skill);
        // The money is there but the car is one level short, so this press must do nothing.
        game.Click(row.upgradeBtn.button);
        Assert.False(pair.skill.Unlocked);
        Assert.Equal(Localizer.Get("BT.UNLOCK"), row.level.Value);

        Car.upgrader.CurrentLevel = pair.level;
        // Changing the level directly does not refresh the row here, so its handler is called by
        // hand.
        row.OnCoinChanged();
        Assert.Equal(Localizer.Get("BT.UNLOCK_NOW"), row.level.Value);
        Assert.True(row.newIcon.ActiveSelf);
        game.Click(row.upgradeBtn.button);
        Assert.True(pair.skill.Unlocked);
        Assert.Equal((1, 0), (pair.skill.upgrader.CurrentLevel, Settings.GetCoins().Value));
        Tab.CloseTab();
        game.Run(1);

        var skill = pair.skill;
        // Returns a function and not a number, so the same formula can be read before the press
        // and again while the skill runs.
        var measure = Effect(skill);
        var before = measure();
        game.Click(Button(skill).button);
        Assert.True(skill.Activated);
        game.Run(1);
        Assert.True(measure() > before, $"{skill.name} does nothing: {before} before, {measure()} while it runs");
        Assert.True(EffectOf(skill).ActiveSelf);
        Assert.Contains(game.Log, entry => entry.Message.Contains($"Events_UseSkill_{skill.AnalyticsName}"));

        // One second has passed already, so running for the full duration ends safely beyond it.
        game.Run(skill.Duration);
        Assert.False(skill.Activated);
        Assert.True(skill.CoolingDown);
        Assert.False(Button(skill).button.interactable);

        game.Restart(secondsAway: 60);
        game.SkipComic();
        // The restart built new skill objects; the old reference would still show the state from
        // before it.
        skill = Car.skillActivations[slot].skill;
        Assert.True(skill.CoolingDown);
        // The cooldown counts from the press, so the duration has been used up as well as the 60
        // seconds away. The limits of 55 and 70 leave room for the seconds played around the
        // restart.
        Assert.InRange(skill.CooldownRemaining, skill.Cooldown - skill.Duration - 70, skill.Cooldown - skill.Duration - 55);
        var control = Button(skill);
        Assert.False(control.button.interactable);
        Assert.NotEqual("", control.timer.Value);

        // The skip costs 25 gems, so 24 is the highest balance that must be refused.
        PreslessData.Instance.Gems = 24;
        game.Click(control.skipArea);
        var popup = game.WaitFor<CooldownSkillPopup>();
        if (!byVideo)
        {
            // One gem short: the shop offers the rest, and the wait goes on.
            game.Click(popup.freshButton);
            game.Find<BuyGems>().OnCloseButtonClicked();
            game.RunUntil(() => !game.IsShowing<BuyGems>() && popup.Object.ActiveSelf);
            Assert.True(skill.CoolingDown);
            Assert.Equal(24, PreslessData.Instance.Gems.Value);
        }
        PreslessData.Instance.Gems = 100;
        game.Click(byVideo ? popup.watchVideoButton : popup.freshButton);
        game.RunUntil(() => popup.okButton.Object.ActiveSelf);
        // The video is free, so the 100 gems stay; the other way pays 25 and leaves 75.
        Assert.Equal(byVideo ? 100 : 75, PreslessData.Instance.Gems.Value);
        Assert.False(skill.CoolingDown);
        Assert.True(control.button.interactable);
        game.Click(popup.okButton);
        game.Click(control.button);
        Assert.True(skill.Activated);
    }

    /// <summary>
    /// A booster and the car's own skill share one effect. While the booster runs the skill's
    /// button is blocked, but a booster may start while the skill runs, and then the two values add
    /// up.
    /// </summary>
    [Fact]
    public void ABoosterBorrowsTheCarSkillBlocksItAndARefusedPressIsNoUse()
    {
        game.Launch().SkipComic();
        var nitrous = (Nitrous)Car.FindActiveSkillOfType(typeof(Nitrous))!;
        var booster = BoosterManager.Instance.nitrousBooster;
        var chance = Formular.Instance.CriticalChance;
        var before = chance.Value;

        // Not bought, so the booster takes the skill's first level, and its own floor where that is weaker.
        Assert.True(BoosterManager.Instance.Activate(booster));
        // A second start while the booster runs is refused, so its effect cannot be stacked on
        // itself.
        Assert.False(BoosterManager.Instance.Activate(booster));
        Assert.Equal(0.33, (chance.Value - before).Value, 6);
        // Half the skill's duration, or the booster's own starting duration where that is longer.
        Assert.Equal(Math.Max(booster.InitDuration, 0.5f * nitrous.Duration), booster.Duration);
        Assert.Single(game.FindAll<BoosterView>(), view => view.Skill == booster);

        nitrous.Unlocked = true;
        nitrous.upgrader.Upgrade(1);
        CarDataView.Instance!.EnableActiveSkill(nitrous);
        game.Step();
        var control = Button(nitrous);
        Assert.False(control.button.interactable);
        // Calls the action past the disabled button: the refusal must lie in the action too, and
        // must start no cooldown and log no use.
        control.Active();
        Assert.False(nitrous.Activated);
        Assert.False(nitrous.CoolingDown);
        Assert.DoesNotContain(game.Log, entry => entry.Message.Contains("Events_UseSkill_"));
        Assert.Equal("", control.timer.Value);

        game.Run(booster.Duration + 0.5f);
        // Exact equality, as the booster's share has to be taken out completely and not leave a
        // remainder behind.
        Assert.Equal(before, chance.Value);
        Assert.DoesNotContain(game.FindAll<BoosterView>(), view => view.Skill == booster);
        Assert.True(control.button.interactable);
        game.Click(control.button);
        Assert.True(nitrous.Activated);

        // A booster that starts beside the running skill adds to it.
        Assert.True(BoosterManager.Instance.Activate(booster));
        Assert.Equal((nitrous.Value + booster.Value).Value, (chance.Value - before).Value, 6);
    }

    /// <summary>
    /// Deactivating the car ends a running booster and makes it unavailable. Activating the car
    /// again does not bring the booster back.
    /// </summary>
    [Fact]
    public void ChangingTheCarEndsTheBoostersAndGhostTapsRoundToWholeTaps()
    {
        game.Launch().SkipComic();
        var ghost = BoosterManager.Instance.ghostBooster;
        Assert.True(BoosterManager.Instance.Activate(ghost));
        Assert.True(Globals.conner.ghostRaider.ActiveSelf);

        Car.Deactivate();
        Assert.False(ghost.Activated);
        Assert.False(BoosterManager.Instance.BoosterAvailable(ghost));
        Assert.False(BoosterManager.Instance.Activate(ghost));
        Car.Activate();
        game.Step(2);
        Assert.False(Globals.conner.ghostRaider.ActiveSelf);
        Assert.Empty(game.FindAll<BoosterView>());

        // The rate is rounded to whole taps with halves to even and then multiplied by 10: 0.5
        // becomes 0, 2.5 becomes 2 and gives 20, 3.5 becomes 4 and gives 40.
        foreach (var (rate, taps) in new[] { (0.5, 0), (2.5, 20), (3.5, 40) })
            Assert.Equal(taps, GhostRider.TapsOf(new(10, 30, rate)));
    }

    [Fact]
    public void TheAutoPilotUnlocksForGemsOnceItsLevelIsReachedAndLevelsUpToItsTop()
    {
        game.Launch().SkipComic();
        var pilot = PowerUpManager.Instance.AutoPilot;
        // The highest level reached decides, not the current one. One below the requirement keeps
        // the button disabled although the gems are enough.
        PreslessData.Instance.TopLevel = pilot.requireLevel - 1;
        PreslessData.Instance.Gems = pilot.unlockCost;
        game.Click("Car");
        game.RunUntil(() => !Tab.SlidingDown && Tab.carContent.ActiveInHierarchy);
        var row = game.Find<UltimateSkill>();
        Assert.False(row.upgradeButton.interactable);
        Assert.Equal(Labels.With("ULTISKILL.AVAILABLE_AT", pilot.requireLevel), row.description.Value);

        PreslessData.Instance.TopLevel = pilot.requireLevel;
        // The row learns of the new level through this event, which has to follow the change of
        // TopLevel.
        EventDispatcher.Instance.Dispatch(EventName.CHANGE_RACE_LEVEL, pilot.requireLevel);
        Assert.True(row.upgradeButton.interactable);
        game.Click(row.upgradeButton);
        Assert.True(pilot.Unlocked);
        Assert.Equal((1, 0L), (pilot.upgrader.CurrentLevel, PreslessData.Instance.Gems.Value));
        Assert.True(Scenes.Find<AutoPilotControl>(includeInactive: false) != null);
        Assert.Equal(Labels.With("CTAB.LV_X", 1), row.status.Value);

        // One level below the top with exactly the gems for one more, so a single press reaches
        // the maximum and must swap the button for the mark that says so.
        pilot.upgrader.CurrentLevel = pilot.upgrader.maxLevel - 1;
        PreslessData.Instance.Gems = (long)pilot.upgrader.GetTotalCost(1).Value;
        game.Click(row.upgradeButton);
        Assert.True(row.maxUpgradeObject.ActiveSelf);
        Assert.False(row.upgradeButton.Object.ActiveSelf);
    }

    static SkillControl Button(AbstractActiveSkill skill) => Scenes.Find<SkillControlContainer>()!.ControlOf(skill)!;

    /// <summary>
    /// The last arm stands for the ghost skill; a new kind of skill needs its own arm, or it would
    /// be checked against the ghost's effect.
    /// </summary>
    static SceneObject EffectOf(AbstractActiveSkill skill) => skill switch
    {
        Nitrous => Globals.conner.nitrou,
        CoinRain => Globals.conner.coinRain,
        Rage => Globals.conner.rage,
        _ => Globals.conner.ghostRaider,
    };

    // What each skill changes in the race: the ghost's own taps speed up a car that nobody taps.
    static Func<double> Effect(AbstractActiveSkill skill)
    {
        var formular = Formular.Instance;
        return skill switch
        {
            Nitrous => () => formular.CriticalChance.Value.Value,
            CoinRain => () => formular.CarSkillGoldRainBonus.Value.Value,
            Rage => () => formular.TapDistance.Value.Value,
            _ => () => Race.current.car.engine.UnboundSpeed.Value,
        };
    }
}
