namespace Zelvoran.Online;

public static partial class ServerHandler
{
    /// <summary>Judge a download by its record: a good one comes with the code for an unreadable answer.</summary>
    public static void CloudGet(Action<ErrorCode, CloudSave.Data?>? callback) => Guarded<CloudGetResponse>(
        ActionState.CloudDownload,
        code => callback?.Invoke(code, null),
        done => Api.CloudGet(Token.TokenString, done),
        r => callback?.Invoke(r.InvalidSignature ? ErrorCode.ErrorInvalidSignature : r.Result, r.Data),
        loggedIn: Token.Valid);

    public static void CloudUpload(bool backupOnFailure, string? context, Action<ErrorCode>? callback = null) => Guarded<ErrorCode>(
        ActionState.CloudUpload,
        callback,
        done => DoUploadCloudSave(CloudSave.GetData(context), backupOnFailure, done),
        code => callback?.Invoke(code),
        loggedIn: Token.IsAccount);

    public static void DoUploadCloudSave(CloudSave.Data data, bool backupOnFailure, Action<ErrorCode>? callback = null)
    {
        // Taken now: the player may have logged out by the time the answer comes.
        string? cloudKey = Token.CloudKey;
        Api.CloudUpload(Token.TokenString, data, response =>
        {
            if (response.Result == ErrorCode.NoError)
            {
                OnUploaded(data);
            }
            else
            {
                Runtime.Log.Error(response.IsNetworkError
                    ? $"Failed to upload cloud save (network error): {response.NetworkError}"
                    : $"Failed to upload cloud save, error code = {(int)response.Result}");
                if (backupOnFailure)
                    KeepForLater(data, cloudKey);
            }

            Save();
            PassError(response, callback);
        });
    }

    /// <summary>Sends a pending backup again, but only to the account that made it, only if it is unchanged, and as the one upload in flight.</summary>
    public static void CheckReuploadCloudSave()
    {
        const string mismatch = "Backed up cloud data is not persistent";

        // A social account has no address to validate.
        bool confirmed = Token.IsAccount && (Token.Validated || !Token.HasEmail);
        if (HasActionState(ActionState.CloudUpload) || !confirmed || !CloudSave.BackupExists() || PendingCloudSave == "")
            return;

        try
        {
            if (CloudSave.CheckBackupSignature(PendingCloudSave, Token.CloudKey) && CloudSave.GetBackup() is { } backup)
            {
                // Counted as an upload in flight, or a newer upload sent meanwhile could be overwritten by this older copy.
                Guarded<ErrorCode>(ActionState.CloudUpload, null, done => DoUploadCloudSave(backup, backupOnFailure: false, done), _ => { });
                return;
            }

            DropPendingBackup();
            Runtime.Log.Error(mismatch);
            CrashReport("[LOG]", mismatch);
        }
        catch (Exception e)
        {
            Report("Failed to re-upload cloud save", "Check Re-upload Cloud Save Error", e);
        }
    }

    /// <summary>Notes a record as the newest on the server. An older pending backup must not be sent over it.</summary>
    internal static void OnUploaded(CloudSave.Data data)
    {
        // An older copy answered after a newer one does not move the time of the last save back.
        PreslessData.Instance.LastCloudSaveTicks = Math.Max(PreslessData.Instance.LastCloudSaveTicks, data.timeStamp);
        DropPendingBackup();
    }

    private static void DropPendingBackup()
    {
        PendingCloudSave = "";
        Save();
        try
        {
            CloudSave.DeleteBackup();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Runtime.Log.Warning($"Cannot delete the pending cloud save: {e.Message}");
        }
    }

    private static void KeepForLater(CloudSave.Data data, string? cloudKey)
    {
        try
        {
            PendingCloudSave = CloudSave.Backup(data) + cloudKey;
        }
        catch (Exception e)
        {
            Report("Failed to backup cloud save", "Backup cloud save error", e);
        }
    }
}
