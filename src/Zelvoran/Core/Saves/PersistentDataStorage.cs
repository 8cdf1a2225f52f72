namespace Zelvoran.Core;

/// <summary>The records of the current run, and in a second file those that stay out of the cloud.</summary>
public sealed class PersistentDataStorage(string path) : RecordStorage(path)
{
    public const string InstanceName = "data.dat";
    public const string Instance2Name = "data3.dat";

    private static PersistentDataStorage? instance;
    private static PersistentDataStorage? instance2;

    public static PersistentDataStorage Instance => instance ??= new PersistentDataStorage(InstancePath);
    public static PersistentDataStorage NonCloudInstance => instance2 ??= new PersistentDataStorage(Instance2Path);
    public static string InstancePath => FileUtils.GetDocumentPath(InstanceName);
    public static string Instance2Path => FileUtils.GetDocumentPath(Instance2Name);

    public static bool BackupExists(string ext) => File.Exists(InstancePath + ext);
    public static void RemoveBackup(string ext) => File.Delete(InstancePath + ext);

    /// <summary>Restores the file only; the dictionary follows with the next load.</summary>
    public static void RestoreBackup(string ext) => RestoreFile(InstancePath, ext);
}
