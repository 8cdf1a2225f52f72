/*
 * Checks the rules beneath the tools tab: prices, limits on the bonuses, texts, offers, rerolls,
 * resets and the effect on Formular. Apart from the price table, which needs no running game, the
 * tests launch the game for its managers and then work on ArtifactManager and the tools directly,
 * without clicks. A purchase goes through UnlockableArtifacts, the current offer, so a test buys
 * from that list or first puts the tool it needs there.
 */
namespace Zelvoran.Tests;

public sealed class ArtifactTests : GameTest
{
    static ArtifactManager Manager => ArtifactManager.Instance;

    /// <summary>
    /// Here k is the place of the next tool: 1 with none owned, 27 for the last. A reroll costs a
    /// third of the unlock price, rounded, and at least 1: 233 / 3 is 77.67 and gives 78, while 1 /
    /// 3 still gives 1.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 1, 41)]
    [InlineData(2, 4, 1, 43)]
    [InlineData(3, 8, 3, 46)]
    [InlineData(5, 24, 8, 53)]
    [InlineData(10, 233, 78, 104)]
    [InlineData(20, 10850, 3617, 996)]
    [InlineData(27, 132684, 44228, 5564)]
    public void PricesGrowWithEveryToolOwned(int k, double unlock, double reroll, long gems) =>
        Assert.Equal((unlock, reroll, gems), (ArtifactManager.UnlockCost(k).Value, ArtifactManager.RerollCost(k).Value, ArtifactManager.RerollGemCost(k)));

    [Fact]
    public void EveryKindIsInTheTableOnceWithItsOwnTextsAndNoLevelThatSellsNothing()
    {
        Game.Launch();
        var tools = Manager.Artifacts;
        Assert.Equal(27, tools.Length);
        // As many different icons as tools means that no two share one.
        Assert.Equal(tools.Length, tools.Select(tool => tool.icon).Distinct().Count());
        foreach (var tool in tools)
        {
            Assert.DoesNotContain("Not localized", tool.name + tool.description + tool.benefitString);
            Assert.Contains("{X}", tool.benefitString);
            // The bonus at the last level. The cases below bound it for tools whose effect has a
            // natural limit, where levels beyond it would be paid for without effect; other kinds
            // are not bounded here.
            Number most = tool.upgrader.maxLevel * tool.benefitBonus;
            switch (tool)
            {
                case ArtifactBossSpeedReduction or ArtifactBossTrackDistanceReduction or ArtifactCostReductionBonus:
                    Assert.True(most <= 0.5, $"{tool.id} is worth {most} at its last level");
                    break;
                case ArtifactLapReductionBonus:
                    Assert.True(most <= 8, $"{tool.id} takes {most} laps");
                    break;
                case ArtifactCriticalChance or ArtifactGoldEnemyChance or ArtifactX10Chance:
                    Assert.True(most <= 1 - 0.02, $"{tool.id} adds a chance of {most}");
                    break;
                // Strictly less, so that even the shortest cool-down stays above zero.
                case ArtifactNitrousCooldownReduction or ArtifactGoldRainCooldownReduction or ArtifactRageCooldownReduction
                    or ArtifactGhostRiderCooldownReduction:
                    Assert.True(most < ShortestCooldown(tool), $"{tool.id} takes off {most} s");
                    break;
            }
        }
    }

    [Fact]
    public void AToolThatChangesASkillNamesItByTheSkillsOwnTextInEveryLanguage()
    {
        Game.Launch();
        AbstractActiveSkill[] skills = [.. CarDataManager.Instance.ActiveCar.skillActivations.Select(pair => pair.skill).OfType<AbstractActiveSkill>()];
        var changes = new List<(AbstractArtifact Tool, AbstractActiveSkill Skill)>();
        foreach (var tool in Manager.Artifacts)
        {
            // Taken anew for each tool, since the tools before it stay unlocked; a difference then
            // belongs to this tool alone.
            var before = skills.Select(skill => (skill.Duration, skill.Cooldown)).ToArray();
            // Unlocks the tool itself and not through the manager, so it need not be on offer.
            tool.Unlock();
            changes.AddRange(skills.Where((skill, i) => (skill.Duration, skill.Cooldown) != before[i]).Select(skill => (tool, skill)));
        }

        // Each of the four skills has a tool for its duration and one for its cool-down.
        Assert.Equal([2, 2, 2, 2], skills.Select(skill => changes.Count(change => change.Skill == skill)));
        foreach (var resource in Localizer.Instance.resources)
        {
            // The raw table still has the placeholders that BenefitDescription fills in. The text
            // must hold the skill's key in braces, and the finished description its translated
            // name.
            var table = Assets.ReadJson<Dictionary<string, string>>($"text/{resource.code}.json");
            Localizer.Instance.ChangeLanguage(resource.language);
            foreach (var (tool, skill) in changes)
            {
                Assert.Contains($"{{{skill.nameKey.key}}}", table[tool.benefitStringKey.key]);
                Assert.Contains(skill.Name, tool.BenefitDescription);
            }

            // No other text writes a skill's name out, where it could drift from the skill's own.
            foreach (var skill in skills)
                Assert.Equal([skill.nameKey.key], table.Where(text => text.Value.Contains(table[skill.nameKey.key])).Select(text => text.Key));
        }
    }

    [Fact]
    public void AFirstOfferBuyingAndResettingGiveBackThreeQuarters()
    {
        Game.Launch();
        Assert.Equal(3, Manager.UnlockableArtifacts.Distinct().Count());
        Assert.Equal((1.0, 1.0, 41L), (Manager.NextUnlockCost.Value, Manager.NextRerollCost.Value, Manager.NextRerollGemCost));
        Assert.Equal(0, Manager.Reset().Value);

        // The prices 1, 4 and 8 add up to 13; three quarters are 9.75, given back as 10. Slot 0 is
        // read again each time because a purchase changes the offer.
        double paid = 0;
        for (int i = 0; i < 3; i++)
            paid += Manager.Unlock(Manager.UnlockableArtifacts[0]).Value;
        Assert.Equal((13.0, 13.0, 10.0), (paid, Manager.TotalReputationSpent.Value, Manager.ResetReturedReputation.Value));

        Assert.Equal(10, Manager.Reset().Value);
        Assert.Empty(Manager.UnlockedArtifacts);
        // A reset tool is back at level 1, not 0.
        Assert.All(Manager.Artifacts, tool => Assert.Equal((false, 1, 0L), (tool.Unlocked, tool.Level, tool.UnlockedTime)));
        Assert.Equal(1, Formular.Instance.ArtifactAllMpsBonus.Value.Value);
    }

    [Fact]
    public void TheLastLockedToolsStayOnOfferAcrossARestartAndARerollAlwaysChangesTheSet()
    {
        Game.Launch();
        // Four locked tools are one more than the offer holds, the fewest with which a reroll can
        // still change the set.
        while (Manager.LockedArtifacts.Count > 4)
            Manager.Unlock(Manager.UnlockableArtifacts[0]);
        var before = Manager.UnlockableArtifacts.ToList();
        Assert.True(Manager.CanReroll());
        Assert.True(Manager.Reroll() > 0);
        Assert.False(before.All(Manager.UnlockableArtifacts.Contains));

        // Three locked tools remain and all are on offer, so there is nothing to swap: the reroll
        // is refused and costs 0.
        Manager.Unlock(Manager.UnlockableArtifacts[0]);
        Assert.Equal(Manager.LockedArtifacts, Manager.UnlockableArtifacts);
        Assert.Equal((false, 0.0), (Manager.CanReroll(), Manager.Reroll().Value));
        var offered = Manager.UnlockableArtifacts.Select(tool => tool.id).ToList();
        // The restart loads what was saved, so the last purchase and the offer have to be written
        // first.
        Bootstrap.SaveDataImmediately();

        Game.Restart();

        Assert.Equal(offered, Manager.UnlockableArtifacts.Select(tool => tool.id));
        Assert.Equal(24, Manager.UnlockedArtifacts.Count);
        // Pairs each tool with the next to show that the list is in the order of unlocking after
        // loading too.
        Assert.True(Manager.UnlockedArtifacts.Zip(Manager.UnlockedArtifacts.Skip(1)).All(pair => pair.First.UnlockedTime <= pair.Second.UnlockedTime));
        Assert.All(Manager.UnlockedArtifacts, tool => Assert.True(tool.Activated));
    }

    [Fact]
    public void AToolPrintsItsBonusAndTheWrenchMakesEveryToolStronger()
    {
        Game.Launch();
        var glove = Manager.Artifacts.OfType<ArtifactTapBonus>().Single();
        var wrench = Manager.Artifacts.OfType<ArtifactAllDistanceMultiplier>().Single();
        var alarm = Manager.Artifacts.OfType<ArtifactGhostRiderCooldownReduction>().Single();
        // The offer depends on the draw, so a tool that is missing from it is put into the first
        // slot before it is bought.
        foreach (var tool in (AbstractArtifact[])[glove, wrench, alarm])
        {
            if (!Manager.UnlockableArtifacts.Contains(tool))
                Manager.UnlockableArtifacts[0] = tool;
            Manager.Unlock(tool);
        }

        Assert.Equal("+20% tap distance", glove.BenefitDescription);
        Assert.Equal("-15s \"Yikes, No Hands!\" cool-down", alarm.BenefitDescription);
        Assert.Equal(15, Formular.Instance.ArtifactGhostRiderCooldownReduction.Value.Value);
        // Only the wrench is upgraded between the two readings, so the gain comes from it. The
        // printed bonus of the glove does not change with it: level 2 still reads 40%, twice the
        // 20% of level 1.
        var gloveSpeed = glove.AllDistance;
        wrench.upgrader.Upgrade();
        Assert.True(glove.AllDistance > gloveSpeed);
        Assert.Equal("+40% tap distance", glove.NextLevelBenefitDescription);

        // Asks for more levels than are left above level 1, which ends at the last one. A further
        // upgrade then costs 0, and the text for the next level repeats the current one.
        alarm.upgrader.Upgrade(alarm.upgrader.maxLevel);
        Assert.Equal(0, alarm.upgrader.Upgrade().Value);
        Assert.Equal(alarm.BenefitDescription, alarm.NextLevelBenefitDescription);
        alarm.Deactivate();
        Assert.Equal(0, Formular.Instance.ArtifactGhostRiderCooldownReduction.Value.Value);
    }

    /// <summary>The shortest cool-down, over all cars, of the skill that the tool shortens.</summary>
    static float ShortestCooldown(AbstractArtifact tool)
    {
        // Meant for the four cool-down tools; the last arm takes whatever is not one of the first
        // three as the ghost rider's.
        Type skill = tool switch
        {
            ArtifactNitrousCooldownReduction => typeof(Nitrous),
            ArtifactGoldRainCooldownReduction => typeof(CoinRain),
            ArtifactRageCooldownReduction => typeof(Rage),
            _ => typeof(GhostRider),
        };
        // The shortest one is the strictest bound for the tool. Min throws when no car has the
        // skill, so a missing skill fails the test instead of passing unnoticed.
        return CarDataManager.Instance.Cars.SelectMany(car => car.skillActivations).Select(pair => pair.skill)
            .Where(skill.IsInstanceOfType).Min(active => active.initialCooldown);
    }
}
