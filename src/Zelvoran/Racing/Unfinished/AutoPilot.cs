namespace Zelvoran.Racing;

// TODO: stands in until the real type exists.
public class AutoPilot : Asset, IDataPersistent
{
    public string Key => "auto-pilot";
    public static AutoPilot Load() => new();
    public void Wakeup() { }
    public void OnApplicationPause() { }
    public AbstractPersistentData GetPersistentData() => null!;
    public void BindPersistentData(AbstractPersistentData data) { }

    public class Result;
}
