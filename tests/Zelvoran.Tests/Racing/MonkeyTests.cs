/*
 * Plays the monkey's visit during a race from arrival to payment: the level it starts at, what a
 * tap brings, and that it leaves without a gift when ignored. Each test gets a fresh game with a
 * fake ad network handed over while the game is built, and later steers that network through the
 * shared field. Launch sets the level and starts the race, TapMonkey hits the figure on the
 * screen, and Leave closes the offer in one of three ways.
 */
namespace Zelvoran.Tests;

public sealed class MonkeyTests : IDisposable
{
    readonly FakeAds ads = new() { Ready = false };
    readonly TestGame game;

    public MonkeyTests() => game = new TestGame(offerServices: host => host.With<IAdsSdk>(ads));

    Monkey Monkey => game.Find<Monkey>();
    MonkeyPopup Popup => Globals.hud.monkeyPopup;

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheMonkeyComesFromLevelElevenAndATapGivesAFreeGift()
    {
        Launch(10);
        game.Run(65);
        Assert.False(Monkey.content.ActiveSelf);
        while (Race.current.CurrentLevel.Index < 11)
            game.WinLaps();
        game.RunUntil(() => Monkey.waitClick, 5);

        game.Picture("monkey-race");
        // Which gift comes is not fixed here, so both balances are noted before the tap; a rise in
        // either, or an active booster, counts as payment.
        var (gems, gold) = (PreslessData.Instance.Gems.Value, Settings.GetCoins());
        TapMonkey();
        game.Run(4);

        Assert.False(Monkey.waitClick);
        Assert.False(Monkey.content.ActiveSelf);
        Assert.False(Popup.Object.ActiveSelf);
        Assert.Equal(1, PreslessData.Instance.TotalMonkeyGifts);
        bool boosted = BoosterManager.Instance.AllBoosters.Exists(booster => booster.Activated);
        Assert.True(PreslessData.Instance.Gems.Value > gems || Settings.GetCoins() > gold || boosted, "the free gift paid gold or gems, or started a booster");
    }

    [Fact]
    public void TheMonkeyLeavesUntouchedAfterItsTimeOnScreen()
    {
        Launch(12);
        game.RunUntil(() => Monkey.waitClick, 90);
        game.Run(Monkey.data.timeOnScreen + Monkey.timeAnimation + 1);

        Assert.False(Monkey.waitClick);
        Assert.False(Monkey.content.ActiveSelf);
        Assert.Equal(0, PreslessData.Instance.TotalMonkeyGifts);
    }

    public static TheoryData<string, bool, int> WaysOut => new()
    {
        { "collect", true, 1 },
        { "close", true, 1 },
        { "escape", true, 1 },
        { "close", false, 0 },
        { "escape", false, 0 },
    };

    [Theory]
    [MemberData(nameof(WaysOut))]
    public void AWatchedVideoGiftPaysExactlyOnceHoweverThePopupIsLeft(string way, bool watch, int payments)
    {
        Launch(12);
        ads.Ready = true;
        // Leaves one possible offer: the free gift's probability becomes 0 and the video list
        // shrinks to the gem gift, whose value the final sum uses.
        var gift = Monkey.GetGiftByType(GiftType.VideoGem)!;
        (Monkey.data.freeVideoGiftProbality, Monkey.data.videoGifts) = (0, [gift]);
        game.RunUntil(() => Monkey.waitClick, 200);
        long gems = PreslessData.Instance.Gems.Value;

        TapMonkey();
        game.Run(1);
        Assert.True(Popup.monkeyPopupView.watchVideoBTN.ActiveInHierarchy);
        game.Picture("monkey-offer");
        if (watch)
        {
            game.Click(Popup.monkeyPopupView.watchVideoBTN);
            game.Run(1);
            Assert.True(Popup.monkeyPopupView.collectBTN.ActiveInHierarchy);
            game.Picture("monkey-collect");
        }

        Leave(way);
        game.Run(1);
        Assert.False(Popup.Object.ActiveSelf);
        // Collecting again on the closed popup, then pausing and resuming, must not pay a second
        // time: after a watched video the gems rise by one gift.value, otherwise by 0.
        Popup.monkeyPopupView.Collect();
        game.SetPaused(true);
        game.SetPaused(false);
        game.Run(3);

        Assert.Equal(gems + payments * (long)gift.value, PreslessData.Instance.Gems.Value);
        // The visit counts as a gift even when the video was declined and nothing was paid.
        Assert.Equal(1, PreslessData.Instance.TotalMonkeyGifts);
    }

    void Leave(string way)
    {
        switch (way)
        {
            case "collect":
                game.Click(Popup.monkeyPopupView.collectBTN);
                break;
            case "close":
                game.Click(Popup.Object.FindChild("Close")!);
                break;
            default:
                game.Escape();
                break;
        }
    }

    void Launch(int level)
    {
        Settings.CurrentLevel = PreslessData.Instance.TopLevel = level;
        game.Launch().SkipComic();
    }

    void TapMonkey()
    {
        var figure = Monkey.viewComponents.skeletonAnimation;
        game.Tap(Globals.cameraExchange.mainCamera.WorldToScreen(figure.Bounds.Center));
    }
}
