using static Zelvoran.UI._Keys.MainSceneKeys;
using static Zelvoran.UI._Keys.SettingKeys;

namespace Zelvoran.Tests;

public class OfflineTests() : OnlineTest(connected: false)
{
    [Fact]
    public void WithoutAServerThePanelsAnswerAtOnceNothingIsSentAndNoTournamentShows()
    {
        Settings.CurrentLevel = PreslessData.Instance.TopLevel = 60;
        Launch(prestiges: 1);
        Assert.False(Game.Find<TournamentButton>().button.ActiveSelf);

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
        Assert.False(ServerHandler.HasActionStates(Enum.GetValues<ServerHandler.ActionState>()));
        Assert.Empty(Server.Calls);
    }
}
