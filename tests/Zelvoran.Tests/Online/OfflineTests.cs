/*
 * Runs the game without a connection and checks that panels still answer, that online features
 * stay hidden and that page offers pay out locally. The test server exists here too, but only to
 * prove that no call reached it.
 */
using static Zelvoran.UI._Keys.MainSceneKeys;
using static Zelvoran.UI._Keys.SettingKeys;

namespace Zelvoran.Tests;

public class OfflineTests() : OnlineTest(connected: false)
{
    [Fact]
    public void WithoutAServerThePanelsAnswerAtOnceNothingIsSentAndNoTournamentShows()
    {
        // Level 60 and one prestige give a player with progress, so the hidden tournament button
        // is not just down to a fresh game.
        Settings.CurrentLevel = PreslessData.Instance.TopLevel = 60;
        Launch(prestiges: 1);
        Assert.False(Game.Find<TournamentButton>().button.ActiveSelf);
        Globals.menu.tab.tabBar.PressTabPowerUpBtn();
        Settle();
        Assert.False(Game.IsShowing<SiginUpFreeGem>());

        Open(Hud.accountSettingPanel);
        Press(ACCOUNT_SIGNUP_EMAIL);
        Fill(Address, Password);
        Press(SUP_SUBMIT);
        AssertSays(ACCOUNT_NETWORK_ERROR);
        Back();
        Back();
        Back();

        Open(Hud.cloudSavePopup);
        Press(CLOUD_SAVE);
        Game.Picture("cloud-offline");
        // Goes through every value of the enum, so a state added later is checked as well.
        Assert.False(ServerHandler.HasActionStates(Enum.GetValues<ServerHandler.ActionState>()));
        Assert.Empty(Server.Calls);
    }

    [Fact]
    public void EachConfiguredPageOfferPaysOnceAndThenHides()
    {
        Deployment.Current.socialPage = "https://example.org/zelvoran";
        Launch();
        Globals.menu.tab.tabBar.PressTabPowerUpBtn();
        Settle();
        var offers = Game.Find<SiginUpFreeGem>();
        // Only the social page is configured, so the other offer stays hidden.
        Assert.Equal((true, false), (offers.social.ActiveSelf, offers.twitter.ActiveSelf));
        long gems = PreslessData.Instance.Gems;
        offers.OpenSocial();
        // Opened twice before anything settles: the reward of 50 must still be paid once.
        offers.OpenSocial();
        Settle();
        Assert.Equal(gems + 50, PreslessData.Instance.Gems.Value);
        Assert.False(Game.IsShowing<SiginUpFreeGem>());
    }
}
