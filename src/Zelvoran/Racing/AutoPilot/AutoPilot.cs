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

    public class Result
    {
        public int level, lap, currentLevel, currentLap;
        public Number bonus;
        public float offlineTime;
    }
    public float EffectiveOfflineDuration => 0;
    public Result Race(float offlineTime, int currentLevelIndex, int currentLapIndex) => new();

    public sealed class PersistentData : AbstractPersistentData
    {
        public bool unlocked;
        public long lastActivated;
        public long cooldownFinishTicks;
        public float offlineDuration;
        public AbstractPersistentData upgrader = null!;
    }
}
