/*
 * Checks when the rating prompt appears: by the player's level in the first test, and behind
 * another popup in the second. Both wait longer than Constants.TimeShowRatePopup, the delay before
 * the prompt, so that its absence means something.
 */
namespace Zelvoran.Tests;

public sealed class RatePromptTests : ShellTest
{
    [Fact]
    public void TheLevelRuleAsksOncePerStageUntilTheLastStageSettlesIt()
    {
        Launch();
        (int Level, bool Asks)[] steps = [(10, false), (30, true), (40, false), (14, true), (20, false), (25, true), (55, true), (60, false)];
        foreach (var (level, asks) in steps)
        {
            Settings.SetCurrentRace(level, 1, true);
            // What has been asked must survive a restart.
            Game.Restart();
            Game.Run(1);
            DailyQuestView.AskForRating();
            Game.Run(Constants.TimeShowRatePopup + 1);
            Assert.True(asks == Game.IsShowing<RatePopup>(), $"level {level}");
            if (asks)
                Game.Find<RatePopup>().OnCloseButtonClicked();
            Game.Run(1);
        }
        // The prompt was closed at each level and never rated, yet closing it at level 55 settles
        // the matter.
        Assert.True(Settings.Rated);
    }

    [Fact]
    public void ThePromptWaitsForOtherPopupsAndRatingSettlesIt()
    {
        Launch();
        Globals.hud2.ShowPopupShareFullGenerator();
        Game.WaitFor<PopupShare>(5);
        Globals.hud2.ShowRatePopup(false);
        Game.Run(Constants.TimeShowRatePopup + 2);
        Assert.False(Game.IsShowing<RatePopup>());

        Game.Find<PopupShare>().OnCloseButtonClicked();
        var prompt = Game.WaitFor<RatePopup>(2);
        Game.Click(Localizer.Get("BT.RATE"));
        Assert.False(prompt.Object.ActiveSelf);
        Assert.True(Settings.Rated);
    }
}
