/*
 * Runs a skill from activation through its duration and cool-down, with the effect itself left to
 * OnActivated, DoUpdate and OnDeactivated in subclasses. The two evaluators must be set, as
 * FollowArtifacts does, before Wakeup computes the first values from them. Activate starts a
 * routine that drives Progressing and ends in Deactivate, and fixes the end of the cool-down in
 * cooldownFinishTicks, which is saved. An upgrade replaces currentData whole, while a change of a
 * magic tool overwrites only its duration or cool-down.
 */
namespace Zelvoran.Progression;

/// <summary>A car's timed skill. It runs in game time; its cool-down runs on the wall clock, so it goes on while the game is closed.</summary>
public abstract class AbstractActiveSkill : IDataPersistent, BaseSkill
{
    public Sprite icon = null!;
    public Sprite background = null!;
    public Sprite coverBg = null!;
    public Sprite lockIcon = null!;
    public KeySelector nameKey = new();
    public KeySelector descriptionKey = new();
    public string id = "";
    public float initialDuration;
    public float initialCooldown;
    public Number effect = 0.2;
    public Number factor = 0.001;
    public TypeSkill type;
    public CarSkillUpgrader upgrader = new();

    protected readonly Parameter parameter = new(0.5);
    protected UpgradeData currentData = new(10, 30);
    protected IParameter cooldownReductionEvaluator = null!;
    protected IParameter durationBonusEvaluator = null!;

    float progress;
    long lastActivated;
    long cooldownFinishTicks;
    Routine? updateRoutine;

    public event Action<AbstractActiveSkill>? OnSkillActivated;
    public event Action<AbstractActiveSkill>? OnSkillDeactivated;

    public enum TypeSkill { Rage, Ghost, CoinRain, Nitrous }

    public virtual string Key => id;
    public string name => nameKey.Text;
    public string description => descriptionKey.Text;
    public virtual string Name => name;
    public virtual string Description => description.WithPercent(currentData.value);
    public virtual string AnalyticsName => nameof(AbstractActiveSkill);
    public virtual Sprite Icon => icon;
    public virtual Sprite Background => background;
    public virtual Sprite CoverBg => coverBg;
    public virtual Sprite LockIcon => lockIcon;

    public float InitDuration => initialDuration;
    public virtual float Duration => currentData.duration;
    public virtual float Cooldown => currentData.cooldown;
    public UpgradeData CurrentData => currentData;
    public Number Value => parameter.Value;
    public virtual Upgrader Upgrader => upgrader;
    public long LastActivated => lastActivated;
    public bool Unlocked { get; set; }
    public bool Activated { get; private set; }

    /// <summary>Set while a booster of the same kind runs.</summary>
    public bool ActivationDisabled { get; set; }

    public virtual Mediation.VideoHandler.Type TypeOfSkillRefresh { get; set; }

    public virtual bool CoolingDown => TimeUtils.CurrentTicks < cooldownFinishTicks;
    /// <summary>
    /// This turns negative once the cool-down is over, so check CoolingDown first.
    /// </summary>
    public virtual float CooldownRemaining => (float)TimeSpan.FromTicks(cooldownFinishTicks - TimeUtils.CurrentTicks).TotalSeconds;
    public float CooldownProgress => CooldownRemaining / currentData.cooldown;
    public float Progress => Activated ? progress : 1;
    public float ProgressRemaining => Activated ? (1 - progress) * currentData.duration : 0;
    /// <summary>
    /// For 600 seconds left the price is log10(10) * 18 = 18 gems. From 60 seconds down the
    /// logarithm is zero or less, and the minimum of 1 applies.
    /// </summary>
    public virtual long RefreshCooldownCost => CoolingDown ? GemsToSkip(CooldownRemaining) : 0;

    float BonusDuration => Math.Max(0, initialDuration + durationBonusEvaluator.Value.AsFloat);
    float ReducedCooldown => Math.Max(0, initialCooldown - cooldownReductionEvaluator.Value.AsFloat);

    /// <summary>The gem price of skipping that many seconds of a cool-down.</summary>
    public static long GemsToSkip(float seconds) => (long)MathF.Max(1, MathF.Ceiling(MathF.Log10(MathF.Max(seconds, 1) / 60) * 18));

    public virtual void Wakeup()
    {
        upgrader.Wakeup();
        // A second Wakeup would add the handler again, and each upgrade would then bind twice.
        upgrader.OnUpgraded += OnUpgraded;
        Activated = false;
        parameter.Name = name + " (Skill)";
        // Level 1 values stand in until saved data or an upgrade brings a level above zero.
        BindUpgradeData(GetUpgradeData(1));
    }

    /// <summary>
    /// Takes the magic tools' duration bonus and cool-down reduction for the skill's kind and follows their changes, and names the
    /// video that skips its cool-down.
    /// </summary>
    protected void FollowArtifacts(IParameter durationBonus, IParameter cooldownReduction, Mediation.VideoHandler.Type refreshVideo)
    {
        (durationBonusEvaluator, cooldownReductionEvaluator) = (durationBonus, cooldownReduction);
        // This only subscribes; the current bonuses enter currentData when GetUpgradeData next
        // runs.
        StartObserverChanged();
        TypeOfSkillRefresh = refreshVideo;
    }

    public void StartObserverChanged()
    {
        durationBonusEvaluator.Changed += OnParameterChanged;
        cooldownReductionEvaluator.Changed += OnParameterChanged;
    }

    /// <summary>
    /// The handlers come off whatever the fields hold now, so the evaluators must not be swapped
    /// while they are being followed.
    /// </summary>
    public void StopObserverChanged()
    {
        durationBonusEvaluator.Changed -= OnParameterChanged;
        cooldownReductionEvaluator.Changed -= OnParameterChanged;
    }

    public void OnParameterChanged(IParameter param)
    {
        // A cool-down already running keeps its end, because cooldownFinishTicks was computed at
        // activation.
        if (param == durationBonusEvaluator)
            currentData.duration = BonusDuration;
        else if (param == cooldownReductionEvaluator)
            currentData.cooldown = ReducedCooldown;
    }

    public virtual bool Activate()
    {
        if (ActivationDisabled || Activated || CoolingDown)
            return false;

        Activated = true;
        progress = 0;
        lastActivated = TimeUtils.CurrentTicks;
        // The cool-down counts from the activation, not from the end of the effect. With a
        // duration of 10 seconds and a cool-down of 30, about 20 are left when the effect ends at
        // normal game speed.
        cooldownFinishTicks = lastActivated + TimeUtils.SecondsToTicks(currentData.cooldown);
        // The subclass sets up its effect before the routine starts, so DoUpdate can rely on it.
        OnActivated();
        SoundManager.Instance.PlaySoundSkillActive();
        updateRoutine = Executor.Run(Progressing, currentData.duration, false, OnDurationOver);
        OnSkillActivated?.Invoke(this);
        return true;
    }

    public void Progressing(float t)
    {
        progress = t;
        DoUpdate(t);
    }

    public virtual void Deactivate()
    {
        updateRoutine?.Stop();
        updateRoutine = null;
        // A repeated call stops here, so OnDeactivated and the event come once per activation.
        if (!Activated)
            return;

        Activated = false;
        lastActivated = 0;
        OnDeactivated();
        OnSkillDeactivated?.Invoke(this);
    }

    /// <summary>
    /// The end may move into the past, which simply counts as cooled down.
    /// </summary>
    public virtual void ReduceCooldown(float seconds) => cooldownFinishTicks -= TimeUtils.SecondsToTicks(seconds);

    /// <summary>
    /// The three resets differ: this one ends the cool-down and keeps lastActivated,
    /// RefreshCooldown clears both, and PatchCooldown clears lastActivated while the cool-down goes
    /// on.
    /// </summary>
    public void RefreshByGems() => cooldownFinishTicks = 0;

    public void RefreshCooldown() => lastActivated = cooldownFinishTicks = 0;

    public void PatchCooldown() => lastActivated = 0;

    /// <summary>
    /// With an effect of 0.2 and a factor of 0.001, level 1 gives 0.2 and level 11 gives 0.21.
    /// Levels above the upgrader's maximum count as the maximum.
    /// </summary>
    public virtual UpgradeData GetUpgradeData(int level) =>
        new(BonusDuration, ReducedCooldown, effect + (Math.Min(level, upgrader.maxLevel) - 1) * factor);

    public virtual void BindUpgradeData(UpgradeData data)
    {
        currentData = data;
        parameter.Value = data.value;
    }

    public void BindUpgradeData()
    {
        // At level 0 the values bound earlier stay in place.
        if (upgrader.CurrentLevel > 0)
            BindUpgradeData(GetUpgradeData(upgrader.CurrentLevel));
    }

    public void OnUpgraded(Upgrader upgrader) => BindUpgradeData();

    public virtual Number AdditionValue() => factor;

    public virtual string AdditionValueText() => AdditionValue().ToString();

    /// <summary>
    /// At the maximum level the cap in GetUpgradeData makes this show the current value again.
    /// </summary>
    public virtual string IncreaseNextLevel() => description.WithPercent(GetUpgradeData(upgrader.CurrentLevel + 1).value);

    /// <summary>
    /// Activated and progress are not saved, so a running effect does not resume after loading,
    /// though its cool-down does.
    /// </summary>
    public virtual AbstractPersistentData GetPersistentData() => new PersistentData
    {
        unlocked = Unlocked,
        lastActivated = lastActivated,
        cooldownFinishTicks = cooldownFinishTicks,
        upgraderData = upgrader.GetPersistentData(),
    };

    public virtual void BindPersistentData(AbstractPersistentData data)
    {
        var record = (PersistentData)data;
        Unlocked = record.unlocked;
        lastActivated = record.lastActivated;
        cooldownFinishTicks = record.cooldownFinishTicks;
        // The upgrader takes its record first, because BindUpgradeData reads its CurrentLevel.
        upgrader.BindPersistentData(record.upgraderData);
        BindUpgradeData();
    }

    protected abstract void OnActivated();

    protected abstract void OnDeactivated();

    /// <summary>Runs every frame of the duration with the elapsed fraction.</summary>
    protected abstract void DoUpdate(float t);

    void OnDurationOver()
    {
        // The routine has run out by itself, so it is forgotten before Deactivate could try to
        // stop it.
        updateRoutine = null;
        Deactivate();
    }

    public sealed class UpgradeData(float duration, float cooldown, Number value)
    {
        public float duration = duration;
        public float cooldown = cooldown;
        public Number value = value;

        public UpgradeData(float duration, float cooldown) : this(duration, cooldown, 0.5)
        {
        }
    }

    public sealed class PersistentData : AbstractPersistentData
    {
        public bool unlocked;
        public long lastActivated;
        public long cooldownFinishTicks;
        public AbstractPersistentData upgraderData = null!;
    }
}
