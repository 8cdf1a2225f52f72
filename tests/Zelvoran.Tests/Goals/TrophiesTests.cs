/*
 * Checks the trophies and the statistics panel from the player's side: taps are reported as
 * events, then the badge, the rows and the gems paid are compared with what AchievementSystem
 * holds. Everything runs in a launched game, and panels get time to open before their rows are
 * looked up.
 */
namespace Zelvoran.Tests;

public sealed class TrophiesTests : GoalsTest
{
    static Achievement Taps => AchievementSystem.Instance.Achievements.First(a => a is TapAchievement);

    [Fact]
    public void StarsPassedByTappingAreCollectedInOrderAndPayTheirGems()
    {
        LaunchLearned();
        var taps = Taps;
        int badge = AchievementSystem.Instance.CollectCount;
        // Reaching the second star's count earns the first star too, yet the badge rises by one:
        // it counts trophies with something to collect, not stars.
        AchievementSystem.Instance.TriggerEvent(AchievementEvent.TAP, taps.stars[1].value);
        Assert.Equal(badge + 1, AchievementSystem.Instance.CollectCount);
        Assert.Equal("1", Game.Find<AchievementNotify>().textView.Value);

        Game.Click(Game.Find<TopBanner>().achievement.Get<RippleButton>());
        Game.Run(1);
        var row = Game.FindAll<AchievementView>().First(view => view.id == taps.id);
        Game.Picture("trophies");
        long gems = PreslessData.Instance.Gems;
        Assert.Equal("+" + taps.stars[0].gems, row.achievementButton.textView.Value);

        Game.Click(row.achievementButton.button);
        Assert.Equal(gems + taps.stars[0].gems, PreslessData.Instance.Gems.Value);
        Assert.Equal(1, taps.TotalStarCollected);
        Game.Run(1.5);
        Game.Picture("trophies-collected");
        // The second star still waits, so the trophy stays counted until the next click collects
        // it.
        Assert.Equal(1, AchievementSystem.Instance.CollectCount);

        Game.Click(row.achievementButton.button);
        Assert.Equal(gems + taps.stars[0].gems + taps.stars[1].gems, PreslessData.Instance.Gems.Value);
        Assert.Equal(0, AchievementSystem.Instance.CollectCount);
        Assert.False(row.achievementButton.button.interactable);
        Assert.Equal("", Game.Find<AchievementNotify>().textView.Value);
    }

    [Fact]
    public void ARowThatComesBackFollowsItsTrophyAgain()
    {
        LaunchLearned();
        Open(Hud.ShowTrophies);
        // The row is kept from the first opening, so the check below fails if closing the panel
        // cut it off from its trophy for good.
        var row = Game.FindAll<AchievementView>().First(view => view.id == Taps.id);
        Hud.trophiesView.OnCloseButtonClicked();
        Game.Run(1);
        Open(Hud.ShowTrophies);

        AchievementSystem.Instance.TriggerEvent(AchievementEvent.TAP, 3);

        // No step runs after the event, so the row has to change its text while the event is
        // handled.
        Assert.Contains($"({Taps.current}/", row.nameView.Value);
    }

    [Fact]
    public void TheStatisticsPanelFillsEveryLine()
    {
        LaunchLearned();
        Open(Hud.ShowStatistic);
        Game.Picture("statistics");

        var items = Game.FindAll<StatisticItem>();
        // Adding or removing a statistic changes this count.
        Assert.Equal(26, items.Count);
        Assert.DoesNotContain(items, item => item.content.Value == "");
        // Seconds are cut, not rounded: 3:07:59 gives 03:07. The day part appears only from a full
        // day on.
        Assert.Equal(("1d 03:07", "03:07", "00:00"), (StatisticPanel.Span(new TimeSpan(1, 3, 7, 20)), StatisticPanel.Span(new TimeSpan(3, 7, 59)),
            StatisticPanel.Span(TimeSpan.Zero)));
    }
}
