/*
 * Runs a table of game moments, each with an action and the sounds it must start, and listens to
 * every sound source while they play. The moments share one game and run in order, so an earlier
 * one can set up a later one. Extra sounds are allowed; only a missing one fails.
 */
namespace Zelvoran.Tests;

public sealed class SoundMomentsTests : GameTest
{
    /// <summary>Each feature asks for its own sound at its moment; a sound nobody asks for is silence nobody notices.</summary>
    [Fact]
    public void TheFeaturesPlayTheirSoundsAtTheirMoments()
    {
        Game.Launch().SkipComic();
        // Coins and gems enough that no purchase below is refused for want of them.
        Settings.AddCoins(1e15, false);
        PreslessData.Instance.AddGems(100_000);
        var hud = Globals.hud;
        // The generator must still be locked: the first upgrade unlocks it and plays one sound,
        // and the second raises its level and plays another.
        var generator = Scenes.FindAll<GeneratorView>().First(view => !view.generator.Unlocked);
        var skill = CarDataManager.Instance.ActiveCar.skillActivations.Select(pair => pair.skill).First(skill => skill != null)!;
        var deal = CardManager.Instance.CurrentDeal.Items[0].Card;
        var tabs = Game.Find<TabBar>();
        var played = new List<string>();
        void Heard(AudioSource source, SoundClip clip) => played.Add(clip.Name);

        (string moment, Action act, string[] sounds)[] moments =
        [
            ("a generator is unlocked", generator.OnUpgrade, ["unlock-generator"]),
            ("a generator is levelled", generator.OnUpgrade, ["upgrade-generator"]),
            ("a car skill starts", () => skill.Activate(), ["skill-active"]),
            ("a notice arrives", () => Globals.notificationView.OfflineCoin(1000, null, null), ["notification"]),
            ("coins fall and are collected", () => Globals.coinStore.GenCoins(1000, 3, Race.current.CoinDropPosition), ["coin-drop", "collect-coin"]),
            ("gems fly to the counter", () => GemViewManager.instance.CollectInCenter(5, null), ["gem-generate", "gem-collect"]),
            ("a deal card is bought", () =>
            {
                hud.ShowDealItem(deal);
                Game.Step();
                hud.dealItemPopup.Purchase();
            }, ["upgrade-generator"]),
            ("a pack is opened", () =>
            {
                // Popups left by the moment before are closed first, so that this one starts from
                // a clear screen.
                hud.DismissAllFrames();
                hud.ShowBuyPackPopup();
                Game.Step();
                hud.buyPackPopup.Purchase();
            }, ["button-tap", "flip-card"]),
            ("a board opens and closes", () =>
            {
                hud.DismissAllFrames();
                tabs.Press(tabs.tab.pages[1]);
                Game.Run(0.5);
                // Pressing the tab that is already open closes its board, which gives the second
                // sound.
                tabs.Press(tabs.tab.pages[1]);
            }, ["open-tab", "close-tab"]),
        ];
        AudioSource.Started += Heard;
        try
        {
            foreach (var (moment, act, sounds) in moments)
            {
                played.Clear();
                act();
                // Some sounds come late, such as that of coins collected after they fall, so four
                // seconds pass before the check.
                Game.Run(4);
                foreach (var sound in sounds)
                    Assert.True(played.Contains(sound), $"{moment}: no {sound} among [{string.Join(", ", played.Distinct())}]");
            }
        }
        finally
        {
            // The event belongs to the type and not to this game, so a handler left on it would go
            // on hearing later tests.
            AudioSource.Started -= Heard;
        }
    }
}
