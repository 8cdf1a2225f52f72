/*
 * Keeps the auto pilot's level, run and cool-down, and the running time that Race may use after an
 * absence. Wakeup ties Duration to the upgrader's level, Activate stamps the start and the end of
 * the cool-down, and a check each second ends the run through Deactivate. Both stamps are clock
 * ticks and are saved, so time goes on counting while the game is closed. BindPersistentData
 * restores them and resumes a run that still has time. OnApplicationPause notes the time left,
 * which Race takes as its upper limit.
 */
using System.Globalization;
using System.Text.Json.Serialization;

namespace Zelvoran.Racing;

/// <summary>
/// A timed ability that changes nothing in the live race: it counts down. When the player leaves while it runs, the time it still had
/// is raced at the next return, lap after lap at the car's own speed, and the gold and stages won are handed over.
/// </summary>
public sealed partial class AutoPilot : Asset, IDataPersistent, BaseSkill
{
    public const string PATH = "auto-pilot";
    const float EndCheckSeconds = 1;

    public string id = PATH;
    public Sprite icon = null!;
    public Sprite background = null!;
    public Sprite coverBg = null!;
    public Sprite lockIcon = null!;
    public string nameKey = "";
    public string descriptionKey = "";
    public int requireLevel;
    public long unlockCost;
    public float cooldown;
    public float initialDuration = 600;
    public float durationDelta = 60;
    public AutoPilotUpgrader upgrader = new();

    /// <summary>
    /// Start of the current run; 0 means that there is none to resume.
    /// </summary>
    long lastActivatedTicks;
    /// <summary>
    /// The cool-down lasts until the clock reaches this value, so 0 means ready.
    /// </summary>
    long cooldownFinishTicks;
    Routine? updateRoutine;

    public event Action<AutoPilot>? OnActivated;
    public event Action<AutoPilot>? OnDeactivated;

    public string Key => id;
    public Sprite Icon => icon;
    public Sprite Background => background;
    public Sprite CoverBg => coverBg;
    public Sprite LockIcon => lockIcon;
    public string Name => Localizer.Get(nameKey);
    /// <summary>
    /// Puts the duration in as minutes: 600 seconds read as "10", and 630 as "10.5".
    /// </summary>
    public string Description => Localizer.Get(descriptionKey).Replace("{X}", Plain(Duration / 60), StringComparison.Ordinal);
    public string AnalyticsName => "Automatic";
    public Upgrader Upgrader => upgrader;

    [JsonIgnore] public bool Unlocked { get; private set; }
    [JsonIgnore] public bool Activated { get; private set; }
    /// <summary>
    /// Follows from the upgrader's level and isn't saved, so it has to be worked out again after
    /// loading.
    /// </summary>
    [JsonIgnore] public float Duration { get; private set; }

    /// <summary>The running time left at the last pause: the most that the next return races.</summary>
    [JsonIgnore] public float EffectiveOfflineDuration { get; private set; }

    [JsonIgnore] public Mediation.VideoHandler.Type TypeOfSkillRefresh { get; set; }

    public float Cooldown => cooldown;
    public bool CoolingDown => TimeUtils.CurrentTicks < cooldownFinishTicks;
    /// <summary>
    /// Falls below zero once the cool-down is over, so check CoolingDown before showing or pricing
    /// it.
    /// </summary>
    public float CooldownRemaining => (float)TimeUtils.TicksToSeconds(cooldownFinishTicks - TimeUtils.CurrentTicks);
    public float CooldownProgress => CooldownRemaining / cooldown;
    /// <summary>
    /// Grows from 0 to 1 during a run and stays at 1 when none is going on.
    /// </summary>
    public float Progress => Activated ? Elapsed / Duration : 1;
    public float RemainingDuration => Activated ? Duration - Elapsed : 0;
    public long RefreshCooldownCost => CoolingDown ? AbstractActiveSkill.GemsToSkip(CooldownRemaining) : 0;
    public long UpgradeCost => (long)upgrader.GetCost().Value;
    public string AdditionDuration => "+" + TimeUtils.FormatTimeHms(durationDelta);

    /// <summary>Cleared by the race button when a skip ends the cool-down.</summary>
    public long CooldownFinishTicks { get => cooldownFinishTicks; set => cooldownFinishTicks = value; }

    float Elapsed => (float)TimeUtils.TicksToSeconds(TimeUtils.CurrentTicks - lastActivatedTicks);

    public static AutoPilot Load() => Assets.Load<AutoPilot>(PATH);

    public void Wakeup()
    {
        upgrader.Wakeup();
        // Removing the handler before adding it leaves just one, however often Wakeup is called.
        upgrader.OnUpgraded -= OnUpgraded;
        upgrader.OnUpgraded += OnUpgraded;
        OnUpgraded(upgrader);
        TypeOfSkillRefresh = Mediation.VideoHandler.Type.RefreshCD_Automatic;
    }

    public void OnUpgraded(Upgrader level) => Duration = GetDuration(level.CurrentLevel);

    /// <summary>
    /// With the default values level 0 runs for 600 seconds and level 5 for 600 + 5 * 60 = 900.
    /// </summary>
    public float GetDuration(int level) => initialDuration + level * durationDelta;

    /// <summary>Unlocking is bought on the car tab, and takes the auto pilot to its first level.</summary>
    public void Unlock()
    {
        if (Unlocked)
            return;
        Unlocked = true;
        // The row on the cars tab buys the first level before it calls this, and must not be given
        // a second one.
        if (upgrader.CurrentLevel == 0)
            upgrader.Upgrade();
    }

    public void Upgrade()
    {
        if (Unlocked)
            upgrader.Upgrade();
    }

    /// <summary>
    /// Refuses, and changes nothing, while a run or a cool-down is going on.
    /// </summary>
    public bool Activate()
    {
        if (Activated || CoolingDown)
            return false;
        lastActivatedTicks = TimeUtils.CurrentTicks;
        // The cool-down counts from the start of the run, not its end: with 3600 seconds and a run
        // of 600, 3000 are left when the run is over.
        cooldownFinishTicks = lastActivatedTicks + TimeUtils.SecondsToTicks(cooldown);
        Start();
        return true;
    }

    public void Deactivate()
    {
        updateRoutine?.Stop();
        updateRoutine = null;
        if (!Activated)
            return;
        // Without this reset CheckResume could start a run again that was ended early. The
        // cool-down stamp stays, so ending a run doesn't shorten the wait.
        lastActivatedTicks = 0;
        Activated = false;
        OnDeactivated?.Invoke(this);
    }

    /// <summary>A run that was under way when the game closed goes on while its time lasts.</summary>
    public void CheckResume()
    {
        // Start keeps the old stamp, so a run of 600 seconds begun 200 seconds ago resumes with
        // 400 left.
        if (!Activated && lastActivatedTicks > 0 && Elapsed < Duration)
            Start();
    }

    /// <summary>
    /// GetPersistentData saves this value, so the pause has to be noted before the save for the
    /// next return to race the right time.
    /// </summary>
    public void OnApplicationPause() => EffectiveOfflineDuration = Activated ? RemainingDuration : 0;

    public void ReduceCooldown(float seconds) => cooldownFinishTicks -= TimeUtils.SecondsToTicks(seconds);

    public void RefreshCooldown() => cooldownFinishTicks = 0;

    public string IncreaseNextLevel() =>
        $"{Localizer.Get("CTAB.DURATION")}: {TimeUtils.FormatTimeHms(GetDuration(Math.Min(upgrader.CurrentLevel + 1, upgrader.maxLevel)))}";

    public AbstractPersistentData GetPersistentData() => new PersistentData
    {
        unlocked = Unlocked,
        lastActivated = lastActivatedTicks,
        cooldownFinishTicks = cooldownFinishTicks,
        offlineDuration = EffectiveOfflineDuration,
        upgrader = upgrader.GetPersistentData(),
    };

    /// <summary>
    /// A record of another type, or null, leaves the fields as they are; the duration is still
    /// worked out and a resume still tried.
    /// </summary>
    public void BindPersistentData(AbstractPersistentData data)
    {
        if (data is PersistentData record)
        {
            Unlocked = record.unlocked;
            (lastActivatedTicks, cooldownFinishTicks) = (record.lastActivated, record.cooldownFinishTicks);
            EffectiveOfflineDuration = record.offlineDuration;
            if (record.upgrader != null)
                upgrader.BindPersistentData(record.upgrader);
        }
        // Has to come after the upgrader's data and before CheckResume, which compares the time
        // elapsed with Duration.
        OnUpgraded(upgrader);
        CheckResume();
    }

    protected override void OnLoaded()
    {
        Require(icon != null && background != null && coverBg != null && lockIcon != null, $"{id}: needs all four pictures");
        Require(cooldown > 0 && cooldown < TimeUtils.SecondsPerDay, $"{id}: the cool-down must be under a day");
        // Testing the highest level covers the lower ones as long as durationDelta isn't negative.
        // A run shorter than the cool-down is over before the cool-down lets the next one begin.
        Require(initialDuration > 0 && GetDuration(upgrader.maxLevel) < Math.Min(cooldown, (float)TimeUtils.SecondsPerDay),
            $"{id}: every level must run for less than the cool-down and a day");
        Require(upgrader.maxLevel > 0 && upgrader.a > 0 && upgrader.b >= 0, $"{id}: the upgrader needs levels and prices");
    }

    void Start()
    {
        // Set before the event goes out, because listeners such as UltimateSkill.CheckDuration
        // ignore an auto pilot that isn't activated.
        Activated = true;
        updateRoutine?.Stop();
        updateRoutine = Executor.ScheduleRepeat(CheckEnd, EndCheckSeconds, realtime: true);
        OnActivated?.Invoke(this);
    }

    /// <summary>
    /// Runs once a second, so a run can last slightly past Duration, and RemainingDuration can dip
    /// just below zero until then.
    /// </summary>
    void CheckEnd()
    {
        if (Elapsed > Duration)
            Deactivate();
    }

    static string Plain(float value) => value.ToString(CultureInfo.InvariantCulture);

    public sealed class PersistentData : AbstractPersistentData
    {
        public bool unlocked;
        public long lastActivated;
        public long cooldownFinishTicks;
        public float offlineDuration;
        public AbstractPersistentData upgrader = null!;
    }
}
