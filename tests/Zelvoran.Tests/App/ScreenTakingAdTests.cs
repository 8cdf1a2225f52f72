/*
 * Checks that time spent behind a full-screen ad earns no offline gold, while an ordinary absence
 * afterwards does. The ad stays up until the test closes it, which lets an hour pass in between.
 */
namespace Zelvoran.Tests;

/// <summary>An ad network whose ads take the whole screen and so pause the game, as on a phone.</summary>
public sealed class ScreenTakingAdTests : IDisposable
{
    readonly FakeAds ads = new() { StaysUp = true };
    readonly TestGame game;

    /// <summary>
    /// The fake network is handed over as the game is built, and the test keeps it to close the ad
    /// later.
    /// </summary>
    public ScreenTakingAdTests() => game = new TestGame(offerServices: host => host.With<IAdsSdk>(ads));

    public void Dispose() => game.Dispose();

    [Fact]
    public void ThePauseThatAnAdCausesPaysNothingAndTheNextAbsencePays()
    {
        game.Launch().SkipComic();
        var generator = GeneratorManager.Instance.Generators[0];
        generator.Unlock();
        generator.upgrader.Upgrade(20);
        game.Run(1);
        bool paid = false;
        Assert.True(Mediation.ShowRewardedVideo(Mediation.VideoHandler.Type.GoldReward_X2OfflineGold, () => paid = true));
        game.Step(2);
        // This mark tells the ad's pause from the player's own, and it must be gone once the ad
        // closes.
        Assert.True(SessionSettings.AppPausedByAds);

        game.Away(3600);
        game.Run(1);
        ads.Close(SdkMediation.RewardedVideoAdUnit);
        game.Run(1);
        Assert.True(paid);
        Assert.False(SessionSettings.AppPausedByAds);
        Assert.Equal(0, SessionSettings.PendingOfflineCoins.Value);
        Assert.False(Globals.hud.offlineGoldPanel.Object.ActiveSelf);

        game.Away(3600);
        game.WaitFor<OfflineGoldPanel>();
        // The frames around the absence may shift its measured length, so a second either way is
        // allowed.
        Assert.InRange(SessionSettings.PendingOfflineCoins.Value, Bootstrap.CalculateOfflineBonus(3599).Value, Bootstrap.CalculateOfflineBonus(3601).Value);
    }
}
