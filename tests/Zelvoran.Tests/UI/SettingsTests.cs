/*
 * Checks the settings panel through the clicks a player makes, and reads the results from the
 * stored settings, the gem count and the popups on show. Several tests restart the game to tell
 * what was saved from what only lived in memory; a panel found before a restart belongs to the old
 * run, so it has to be opened again. The last test leaves the player's view and checks how the
 * panel's canvas is scaled on screens of different shapes.
 */
namespace Zelvoran.Tests;

public sealed class SettingsTests : ShellTest
{
    [Fact]
    public void EverySettingChangesAtOnceAndSurvivesARestart()
    {
        Launch();
        // The number is written out before the unit is switched, so that the check below can tell
        // that the notation changed.
        string letters = ((Number)2.5e20).ToString();
        Game.Click(Game.FindAll<RippleButton>().First(button => button.Object.Name == "ui/gear"));
        Settle();
        var panel = Game.Find<SettingPanel>();
        Game.Click(panel.soundBtn);
        // The effects button is clicked twice and the sound button once, so from 3 the volumes
        // come to 1 and 2, shown as Low and High.
        Game.Click(panel.effectBtn);
        Game.Click(panel.effectBtn);
        Game.Click(panel.qualityBtn);
        Game.Click(panel.switchUnitImage);
        Game.Click(panel.switchNotificationImage);
        Assert.Contains("High", panel.soundBtn.level.Value);
        Assert.Contains("Low", panel.effectBtn.level.Value);
        Assert.Contains("High", panel.qualityBtn.level.Value);
        Assert.True(panel.switchUnitImage.IsOn);
        Assert.False(panel.switchNotificationImage.IsOn);

        Game.Click("Language");
        Settle();
        Game.Click("Deutsch");
        Assert.Equal(Localizer.Language.German, Localizer.Instance.CurrentLanguage);

        // The first pass checks the live values and the second checks them again after a restart.
        for (int restart = 0; restart < 2; restart++)
        {
            Assert.Equal((2f, 1f), (Settings.SoundVolume, Settings.EffectVolume));
            Assert.Equal((1, 30), (Settings.Quality, Application.TargetFrameRate));
            Assert.Equal(1, Settings.NumberUnit);
            Assert.NotEqual(letters, ((Number)2.5e20).ToString());
            Assert.True(PreslessData.Instance.DisableNotifications);
            Assert.Equal(Localizer.Language.German, Localizer.Instance.CurrentLanguage);
            Game.Restart();
            Game.Run(1);
        }
    }

    [Fact]
    public void VolumesStepDownAndWrapAndQualityCycles()
    {
        Launch();
        Hud.ShowSetting();
        Settle();
        var panel = Game.Find<SettingPanel>();
        var seen = new List<(float, int)>();
        for (int i = 0; i < 4; i++)
        {
            Game.Click(panel.soundBtn);
            Game.Click(panel.qualityBtn);
            seen.Add((Settings.SoundVolume, Application.TargetFrameRate));
        }
        // Volume goes from 3 down to 0 and then back to 3. The frame rate runs through 30, 15 and
        // 60, so the fourth click repeats the first.
        Assert.Equal([(2f, 30), (1f, 15), (0f, 60), (3f, 30)], seen);
    }

    [Fact]
    public void TheHiddenTapsOnTheVersionOpenTheTournamentClock()
    {
        Launch();
        Hud.ShowSetting();
        Settle();
        var version = Game.Find<SettingPanel>().versionText;
        Assert.StartsWith("Zelvoran v", version.Value);
        // Five taps on the version text are enough to open the hidden popup.
        for (int i = 0; i < 5; i++)
            Game.Click(version);
        Settle();
        Assert.IsType<TourmentDebugPopup>(Shown);
    }

    [Fact]
    public void AVisitToEachPagePaysItsBadgesGemsOnceWhenTheGameIsBackAndABuildWithoutThePageShowsNoBadge()
    {
        // Only the social page is given an address, so the Facebook badge shows and the Twitter
        // one does not.
        Deployment.Current.socialPage = "https://example.org/zelvoran";
        Launch();
        long gems = PreslessData.Instance.Gems;
        var panel = OpenSettings();
        Assert.Equal((true, false), (panel.bonusGemsFacebook.ActiveSelf, panel.bonusGemsTwitter.ActiveSelf));
        Game.Picture("settings-social-badge");

        // Without a news page the player is told so, and the follow stays to be earned.
        Game.Click(Localizer.Get("SUP.FOLLOW_TWI"));
        Assert.Contains(Localizer.Get("UI.NO_PAGE"), Game.Texts);
        Game.Escape();
        Settle();

        Game.Click(Localizer.Get("SUP.LIKE_FB"));
        // The click takes the badge away at once but pays nothing yet; the 50 gems come when the
        // player returns to the game.
        Assert.Equal((false, gems), (panel.bonusGemsFacebook.ActiveSelf, PreslessData.Instance.Gems.Value));
        Game.Away(5);
        // A second visit must add nothing, so the total stays at 50 above the start.
        Game.Click(Localizer.Get("SUP.LIKE_FB"));
        Game.Away(5);
        Assert.Equal(gems + 50, PreslessData.Instance.Gems.Value);

        // A follow whose return never came, because the game was closed meanwhile, pays at the next opening of the panel.
        Deployment.Current.newsPage = "https://example.org/zelvoran-news";
        Game.Click(Localizer.Get("SUP.FOLLOW_TWI"));
        // The crash takes the place of the return. Launching again must not pay, which the next
        // check shows, and opening the panel then brings the total to 100.
        Game.Restart(crash: true);
        Game.SkipComic();
        Assert.Equal(gems + 50, PreslessData.Instance.Gems.Value);
        panel = OpenSettings();
        Assert.Equal((false, false, gems + 100), (panel.bonusGemsFacebook.ActiveSelf, panel.bonusGemsTwitter.ActiveSelf, PreslessData.Instance.Gems.Value));
        // One more restart, opening and return prove that both rewards are remembered as paid.
        Game.Restart(crash: true);
        Game.SkipComic();
        OpenSettings();
        Game.Away(5);
        Assert.Equal((true, true, gems + 100), (Settings.LikeFacebook, Settings.FollowTwitter, PreslessData.Instance.Gems.Value));
    }

    [Fact]
    public void ANoticeAskedForAgainWhileItShowsTakesTheNewWordsWithoutAnError()
    {
        Launch();
        OpenSettings();
        // No news page is set, so this click raises the alert that the rest of the test reuses.
        Game.Click(Localizer.Get("SUP.FOLLOW_TWI"));
        Settle();
        var alert = Assert.IsType<AlertPopup>(Shown);

        // The rating prompt over it asks for the store page, which this build has not either.
        Globals.hud2.ShowRatePopup(false);
        // The prompt appears after its own delay, and 2 seconds are added as a margin.
        Game.WaitFor<RatePopup>(Constants.TimeShowRatePopup + 2);
        // With no store page the click asks for the alert that is already in the stack. That must
        // raise no error, and the game still counts as rated.
        Game.Click(Localizer.Get("BT.RATE"));
        Settle();
        Assert.True(Settings.Rated);
        Assert.Empty(Game.Errors);
        Hud.ShowAlert("Another notice");
        Settle();
        // The same popup object must carry the new words, not a second alert laid over the first.
        Assert.Same(alert, Shown);
        Assert.Equal("Another notice", alert.message.Value);

        // Closed, it goes, and the settings panel beneath it comes back.
        Game.Escape();
        Settle();
        Assert.IsType<SettingPanel>(Shown);
    }

    /// <summary>
    /// Returns the panel of the running game once its opening has settled.
    /// </summary>
    SettingPanel OpenSettings()
    {
        Hud.ShowSetting();
        Settle();
        return Game.Find<SettingPanel>();
    }

    [Fact]
    public void TheMatchReachesTheCanvasThatHoldsThePanelOnlyOnAWideScreen()
    {
        // Each case is a flag with a width and a height. Ratios of 10:16 (0.625) and 9:16 (0.5625)
        // give 0 and 11:16 (0.6875) gives WideMatch, but only with the flag set.
        Assert.Equal([0, 0, WideMatch, 0], new[] { (true, 10, 16), (true, 9, 16), (true, 11, 16), (false, 11, 16) }
            .Select(test => SettingPanel.MatchFor(test.Item1, new Vector2(test.Item2, test.Item3))));

        Launch();
        Hud.ShowSetting();
        Settle();
        var panel = Game.Find<SettingPanel>();
        var canvas = panel.FindInParents<Canvas>()!;
        Assert.Same(canvas.Find<CanvasScaler>(), panel.canvasScaler);
        Assert.Equal((0f, Screen.Size), (panel.canvasScaler!.MatchWidthOrHeight, canvas.Object.SizeDelta));

        // Laid out for a squatter screen, the canvas keeps the layout's width with a match of 0 and its height with 1.
        panel.canvasScaler.ReferenceResolution = new Vector2(1200, 1600);
        Assert.Equal(1200, canvas.Object.SizeDelta.X, 2);
        panel.canvasScaler.MatchWidthOrHeight = 1;
        Assert.Equal(1600, canvas.Object.SizeDelta.Y, 2);
        // A match between 0 and 1 must give a width between those of the two ends. A canvas 1600
        // high on a 9:16 screen is 900 wide, and 1200 is the width at a match of 0.
        panel.canvasScaler.MatchWidthOrHeight = WideMatch;
        Assert.InRange(canvas.Object.SizeDelta.X, 900, 1200);
        // When the reference equals the screen, nothing is scaled whatever the match, so the
        // canvas has the size of the screen again.
        panel.canvasScaler.ReferenceResolution = Screen.Size;
        Assert.Equal(Screen.Size, canvas.Object.SizeDelta);
    }

    /// <summary>
    /// The match expected on a wide screen, used both for the result of MatchFor and for the live
    /// canvas.
    /// </summary>
    const float WideMatch = 0.565f;
}
