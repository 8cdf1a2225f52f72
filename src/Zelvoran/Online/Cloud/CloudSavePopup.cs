/*
 * Runs the manual upload and the download that precedes a restore. Each request marks the popup
 * busy, and its answer passes through Answered before it touches the popup, which may have been
 * destroyed meanwhile. The status text and the restore button both follow the last save time, read
 * afresh from PreslessData at each update.
 */
using System.Globalization;
using static Zelvoran.UI._Keys.SettingKeys;

namespace Zelvoran.Online;

/// <summary>Shows when the progress was last saved to the cloud, and offers an upload and a restore.</summary>
public sealed class CloudSavePopup : OnlineFrame
{
    public Text status = null!;
    public RippleButton btnRestore = null!;

    private static long LastSaved => PreslessData.Instance.LastCloudSaveTicks;

    /// <summary>A time stamp in local time, in a form that reads the same in every language.</summary>
    public static string DateText(long ticks) => TimeUtils.TicksToDateTime(ticks).ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture);

    public override void Show(object? data, bool animated)
    {
        base.Show(data, animated);
        UpdateStatus();
        // A known save time needs no request. Otherwise a download starts, and its callback
        // ignores the record and only reads the save time again.
        if (LastSaved > 0)
            return;
        status.Value = Localizer.Get(CLOUD_FETCHING);
        Download(_ => UpdateStatus());
    }

    public void Save()
    {
        Tap();
        if (IsBusy)
            return;

        var record = CloudSave.GetData("Manual");
        Api.CloudUpload(ServerHandler.TokenString, record, response =>
        {
            bool saved = response.Result == ErrorCode.NoError;
            // Comes before the Answered check, so that a successful upload is registered even if
            // the popup is gone.
            if (saved)
                ServerHandler.OnUploaded(record);
            if (!Answered())
                return;
            UpdateStatus();
            Notify(saved ? CLOUD_UPLOAD_SUCCESS : CLOUD_BACKUP_ERROR);
        });
        SetBusy(true);
    }

    public void Restore()
    {
        Tap();
        if (IsBusy)
            return;

        Download(record =>
        {
            UpdateStatus();
            // Null and a record lacking any map both fail this pattern, so neither reaches the
            // confirmation.
            if (record is { IsComplete: true })
                Hud.ShowCloudRestoreConfirm(record);
            else
                Notify(CLOUD_RESTORE_ERROR);
        });
    }

    private static void Notify(string key) => Hud.ShowNoticePopup(Localizer.Get(CLOUD_CLOUD_SAVE), Localizer.Get(key));

    private void Download(Action<CloudSave.Data?> then)
    {
        SetBusy(true);
        Api.CloudGet(ServerHandler.TokenString, response =>
        {
            if (Answered())
                then(response.Data);
        });
    }

    private void UpdateStatus()
    {
        status.Value = LastSaved > 0 ? $"{Localizer.Get(CLOUD_LAST_UPDATE)}: {DateText(LastSaved)}" : Localizer.Get(CLOUD_NO_BACKUP);
        btnRestore.SetActive(LastSaved > 0);
    }
}
