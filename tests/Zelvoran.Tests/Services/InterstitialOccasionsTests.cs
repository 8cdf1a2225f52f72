/*
 * Replaces the ad pacing rule with one that counts its calls, then opens and closes screens one
 * after another and checks that closing each raised the count. The popups are closed by clicking
 * their child named "Close"; the tab board is closed by calling CloseTab. The table pairs each
 * popup's opening call with its frame, so another popup is covered by adding a row.
 */
namespace Zelvoran.Tests;

public sealed class InterstitialOccasionsTests : ServicesTest
{
    /// <summary>Counts the times the pacing rule is asked, and never lets an ad through.</summary>
    sealed class Asked : Mediation.IInterstitialStrategy
    {
        public int Count { get; private set; }

        public bool ShouldShowInterstitial(Mediation.IInterstitialEventData? data)
        {
            // Refusing keeps an ad from opening over the game, which would get in the way of the
            // next screen in the loop.
            Count++;
            return false;
        }

        public void OnInterstitialShown()
        {
        }

        public void OnRewardedBonus()
        {
        }
    }

    /// <summary>Closing each of these popups with its close button, or the tab board, is an occasion for an interstitial.</summary>
    [Fact]
    public void ClosingTheScreensThatOfferAnInterstitialAsksForOne()
    {
        Launch(topLevel: 12);
        var asked = new Asked();
        // Set after Launch, so the rule the game starts with does not take its place.
        Mediation.ActiveInterstitialStrategy = asked;
        // An activation may carry no skill, so the first that has one is used.
        var skill = CarDataManager.Instance.ActiveCar.skillActivations.Select(pair => pair.skill).First(skill => skill != null)!;
        var artifact = ArtifactManager.Instance.Artifacts[0];
        var deal = CardManager.Instance.CurrentDeal.Items[0].Card;
        var generator = Scenes.FindAll<GeneratorView>().First();

        (string name, Action open, MonoFrame frame)[] screens =
        [
            ("car info", Hud.ShowCarInfor, Hud.carInfo),
            ("generator info", () => Hud.ShowGeneratorInforPanel(generator), Hud.generatorPanel),
            ("car skill", () => Hud.ShowCarSkill(skill), Hud.carSkillPopup),
            ("magic tool offer", Hud.ShowArtifact, Hud.artifactPopupView),
            ("magic tool info", () => Hud.ShowArtifactInfo(artifact), Hud.artifactInfoPopup),
            ("calendar", Hud.ShowDailyRewardView, Hud.dailyRewardView),
            ("card shop", Hud.ShowCardShop, Hud.cardShopPopup),
            ("deal", () => Hud.ShowDealItem(deal), Hud.dealItemPopup),
            ("wheel", Hud.ShowSpinPopup, Hud.spinPopup),
            ("settings", Hud.ShowSetting, Hud.settingPanel),
            ("offline gold", () => Hud.ShowOfflineGoldPanel(new OfflineGoldPanel.Data(true, 1000, null)), Hud.offlineGoldPanel),
        ];
        foreach (var (name, open, frame) in screens)
        {
            open();
            Game.Run(1);
            // Read once the popup is open, so a question asked while opening does not pass for one
            // asked by closing.
            int before = asked.Count;
            Game.Click(frame.Object.FindChild("Close")!);
            Game.Step(2);
            Assert.True(asked.Count > before, $"closing the {name} asked for no interstitial");
            // The popup has to be gone before the next one opens, or a later close could act on
            // the wrong screen.
            Assert.Null(Hud.Current);
        }

        var tabs = Game.Find<TabBar>();
        tabs.Press(tabs.tab.pages[0]);
        Game.Run(0.5);
        int beforeTab = asked.Count;
        tabs.tab.CloseTab();
        Game.Step(2);
        // At least one question is enough; the exact number is not checked.
        Assert.True(asked.Count > beforeTab, "closing the tab board asked for no interstitial");
    }
}
