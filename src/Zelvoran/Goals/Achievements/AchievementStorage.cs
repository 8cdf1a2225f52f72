namespace Zelvoran.Goals;

/// <summary>The achievements' progress by id, in a file of its own that no prestige resets.</summary>
public sealed class AchievementStorage(string filename)
    : ObjectSerializationDataStorage<string, Achievement.PersistentData>(FileUtils.GetDocumentPath(filename))
{
    public const string InstanceName = "achievements.dat";

    private static AchievementStorage? instance;

    public static AchievementStorage Instance => instance ??= new AchievementStorage(InstanceName);

    public void Reload() => Load();

    public new void Save(Dictionary<string, Achievement.PersistentData>? data) =>
        base.Save(data ?? throw new SystemException("Cannot save Achievement Data"));
}
