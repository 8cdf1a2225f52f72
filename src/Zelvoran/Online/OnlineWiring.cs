/*
 * Creates the online popups for a scene and stores them in the HUD's fields, through which the
 * other screens open them. Each layout method builds a popup, scene.Popup takes it, and the result
 * goes into its field. Code that opens a popup through one of these fields therefore needs Build
 * to have run first.
 */
namespace Zelvoran.Online;

/// <summary>Puts the account, cloud and tournament screens into the game scene.</summary>
public static class OnlineWiring
{
    public static void Build(GameScene scene)
    {
        var hud = scene.Hud;
        hud.cloudSavePopup = scene.Popup(CloudLayout.Save());
        hud.cloudRestoreConfirm = scene.Popup(CloudLayout.RestoreConfirm());

        hud.accountSettingPanel = scene.Popup(AccountSettingsLayout.Build());
        hud.createAccountPanel = scene.Popup(AccountFormLayout.Create());
        hud.accountLoginPanel = scene.Popup(AccountFormLayout.Login());
        hud.resetPasswordPanel = scene.Popup(AccountFormLayout.ResetPassword());
        hud.changePasswordPanel = scene.Popup(AccountFormLayout.ChangePassword());
        hud.accountImportPopup = scene.Popup(ImportLayout.Choice());
        hud.accountWarningPopup = scene.Popup(ImportLayout.Warning());
        hud.loginAlertPopup = scene.Popup(ImportLayout.Alert());
        // Unlike the other popups here, this one is not stored in a HUD field.
        scene.Popup(SocialLayout.Dialog());

        hud.tournamentInfoPopup = scene.Popup(JoiningLayout.Info());
        hud.tournamentFuturePopup = scene.Popup(JoiningLayout.Future());
        hud.tournamentPrestigePopup = scene.Popup(JoiningLayout.Prestige());
        hud.tournamentAboutPopup = scene.Popup(JoiningLayout.About());
        hud.tournamentJoinFailPopup = scene.Popup(JoiningLayout.JoinFailed());
        hud.tournamentTimeoutPopup = scene.Popup(JoiningLayout.Timeout());
        hud.tournamentLeaderboardPopup = scene.Popup(LeaderboardLayout.Running());
        hud.tournamentLeaderboardEndedPopup = scene.Popup(LeaderboardLayout.Ended());
        hud.tournamentLeavePopup = scene.Popup(LeaderboardLayout.Leave());
        hud.tournamentPrizesPopup = scene.Popup(PrizeLayout.AllPrizes());
        hud.userProfilePopup = scene.Popup(ProfileLayout.Profile());
        // The profile popup opens this one through the field and passes its own avatar image as
        // the target, so the two depend on each other.
        hud.userAvaPopup = scene.Popup(ProfileLayout.AvatarChooser());
        hud.tournamentTestPopup = scene.Popup(TestingLayout.Players());
        hud.tourmentDebugPopup = scene.Popup(TestingLayout.Times());

        // The tournament button is no popup; it goes straight into its slot in the scene's
        // regions.
        scene.Regions.TournamentSlot.With(TournamentButtonLayout.Build());
    }
}
