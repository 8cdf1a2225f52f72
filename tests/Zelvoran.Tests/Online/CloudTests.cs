/*
 * Follows a cloud save from upload to restore, and the pending copy that a failed upload leaves on
 * the device. Tests inject faults on the cloud endpoint, then compare three places: the local game
 * data, the backup on disk and the record held by the server. A pending copy is sent again at the
 * next start or through CheckReuploadCloudSave, and it must not replace a newer record.
 */
using Zelvoran.TestServer;
using static Zelvoran.UI._Keys.SettingKeys;

namespace Zelvoran.Tests;

public class CloudTests : OnlineTest
{
    /// <summary>
    /// Unpacks the server's record anew at each read, so it shows the latest upload. It needs a
    /// signed-up account that has a record.
    /// </summary>
    CloudSave.Data OnServer => CloudSave.Data.FromZippedBytes(Server.Accounts.WithEmail(Address)!.CloudRecord!)!;

    [Fact]
    public void AnUploadIsRestoredOnASecondDevice()
    {
        Launch();
        SignUp();
        PreslessData.Instance.Gems = 4321;
        Settings.SetCoin(5e20);
        Open(Hud.cloudSavePopup);
        Game.Picture("cloud-save");
        Press(CLOUD_SAVE);
        AssertSays(CLOUD_UPLOAD_SUCCESS);

        SwitchDevice();
        Await<ErrorCode>(done => ServerHandler.LoginEmail(Address, Password, done));
        Open(Hud.cloudSavePopup);
        Server.Inject(Api.CLOUD_ENDPOINT, new Fault.BadSignature());
        long localGems = PreslessData.Instance.Gems;
        Press(CLOUD_RESTORE);
        AssertSays(CLOUD_RESTORE_ERROR);
        // A reply with a bad signature must be rejected before any of it is applied to the local
        // game.
        Assert.Equal(localGems, PreslessData.Instance.Gems.Value);
        Back();
        Press(CLOUD_RESTORE);
        Game.Picture("cloud-restore");
        // The first press fetches the record and asks; this one confirms the restore.
        Press(CLOUD_RESTORE);
        Game.RunUntil(() => Game.Texts.Contains(Localizer.Get(CLOUD_RESTORE_SUCCESS)));
        Assert.Equal(4321, PreslessData.Instance.Gems.Value);
        // A lower bound, because coins may be earned while the game runs.
        Assert.True(Settings.GetCoins() >= 5e20);
    }

    [Fact]
    public void APrestigeThatCannotBeUploadedIsSentAtTheNextStart()
    {
        Settings.CurrentLevel = PreslessData.Instance.TopLevel = 60;
        Launch();
        SignUp();
        Server.Inject(Api.CLOUD_ENDPOINT, new Fault.Drop(), once: false);
        var oldHud = Hud;
        Globals.Prestige(false);
        // Prestige replaces the Hud, so the wait ends only when a new one is in place and the cut
        // scene is over.
        Game.RunUntil(() => Hud != oldHud && CutSceneManager.instance.Status == CutSceneStatus.Idle, 30);
        Settle();
        // The server still has the level 60 record from before the prestige; the newer state
        // exists only as the local backup.
        Assert.Equal((true, 60), (CloudSave.BackupExists(), OnServer.level));

        Server.Heal();
        Game.Restart();
        Settle();
        Assert.Equal((false, ""), (CloudSave.BackupExists(), ServerHandler.PendingCloudSave));
        // A lower level together with some beer shows that the copy sent after the restart holds
        // the state after the prestige.
        Assert.True(OnServer.level < 60 && OnServer.beer > 0);
    }

    [Fact]
    public void APendingCopyIsDroppedByANewerManualSaveAndWhenItWasAltered()
    {
        Launch();
        SignUp();
        FailAnUpload();
        Open(Hud.cloudSavePopup);
        Press(CLOUD_SAVE);
        Assert.False(CloudSave.BackupExists());

        long newest = OnServer.timeStamp;
        FailAnUpload();
        // One extra character is enough for the copy to be dropped: the backup disappears and the
        // server's time stamp stays as it was.
        File.AppendAllText(CloudSave.DataPath, "!");
        ServerHandler.CheckReuploadCloudSave();
        Settle();
        Assert.Equal((false, newest), (CloudSave.BackupExists(), OnServer.timeStamp));

        void FailAnUpload()
        {
            // The fault hits a single request, so the next upload works without a Heal.
            Server.Inject(Api.CLOUD_ENDPOINT, new Fault.Error(3));
            Await<ErrorCode>(done => ServerHandler.CloudUpload(backupOnFailure: true, "Prestige", done));
            Assert.True(CloudSave.BackupExists());
        }
    }

    [Fact]
    public void ANewerUploadIsNotSentWhileAPendingCopyIsBeingSentAgain()
    {
        Launch();
        SignUp();
        Server.Inject(Api.CLOUD_ENDPOINT, new Fault.Error(3));
        Await<ErrorCode>(done => ServerHandler.CloudUpload(backupOnFailure: true, "Prestige", done));

        // Held, the older copy would land after a newer one sent meanwhile and overwrite it.
        var release = new TaskCompletionSource();
        Server.Inject(Api.CLOUD_ENDPOINT, new Fault.Hold(release.Task));
        ServerHandler.CheckReuploadCloudSave();
        var newer = new List<ErrorCode>();
        // Starts while the older copy is still held, so it must be refused at once and not queued.
        ServerHandler.CloudUpload(backupOnFailure: true, "Prestige", newer.Add);
        release.SetResult();
        Settle();

        Assert.Equal([ErrorCode.ErrorActionInProgress], newer);
        Assert.False(ServerHandler.HasActionState(ServerHandler.ActionState.CloudUpload));
        Assert.Equal(ErrorCode.NoError, Await<ErrorCode>(done => ServerHandler.CloudUpload(false, "Manual", done)));
    }

    [Fact]
    public void AnUploadThatThrowsIsAnsweredAndARecordWithoutAMapIsNotOffered()
    {
        Launch();
        SignUp();
        // A plain object cannot be stored in the save, which makes the upload throw while the data
        // is being gathered.
        SettingDataStorage.Instance["odd"] = new object();
        Assert.Equal(ErrorCode.ErrorUnknown, Await<ErrorCode>(done => ServerHandler.CloudUpload(false, "Manual", done)));
        SettingDataStorage.Instance.Remove("odd");
        // Succeeds only if the exception also released the upload action.
        Assert.Equal(ErrorCode.NoError, Await<ErrorCode>(done => ServerHandler.CloudUpload(false, "Manual", done)));

        var partial = OnServer;
        // Writes an incomplete record straight to the server. The restore has to report an error
        // before asking for confirmation.
        partial.achievementData = null;
        Server.Accounts.WithEmail(Address)!.CloudRecord = partial.GetZippedBytes();
        Open(Hud.cloudSavePopup);
        Press(CLOUD_RESTORE);
        AssertSays(CLOUD_RESTORE_ERROR);
    }
}
