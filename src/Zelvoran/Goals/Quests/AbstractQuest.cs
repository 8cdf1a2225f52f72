/*
 * Holds both a quest's definition and its running progress in one object, which QuestSystem wakes,
 * resets and then binds to a saved record before use. WakeUp expands the event mask into Events,
 * the list that QuestSystem checks before it calls ProcessEvent. Subclasses decide in OnEvent how
 * an amount changes the progress, and Advance stores the result and judges it against the target.
 */
using System.Text.Json.Serialization;

namespace Zelvoran.Goals;

/// <summary>Counts game events towards one target and pays gems or gold.</summary>
[JsonPolymorphic(TypeDiscriminatorPropertyName = "kind")]
[JsonDerivedType(typeof(ReachQuest), "Reach")]
[JsonDerivedType(typeof(AggregationQuest), "Aggregation")]
public abstract class AbstractQuest : IDataPersistent
{
    public string id = "";
    public KeySelector descriptionKey = new();
    public Number target = 0;
    public SecuredInt bonus = 0;
    public SecuredInt coinBonus = 0;
    public Sprite sprite = null!;
    public bool hasShown;
    public long eventMasks;
    public Number current = 0;

    public event Action<AbstractQuest>? OnProgressChanged;

    public enum EventResult { NONE, PROGRESSING, PASSED, FAILED }

    /// <summary>The table's readable way of writing <see cref="eventMasks"/>.</summary>
    public AchievementEvent[] ListensTo
    {
        // Bit n stands for the event whose enum value is n, so value 3 is the mask 8. Values must
        // lie from 0 to 63, since a shift of a long wraps beyond that.
        get => [.. Enum.GetValues<AchievementEvent>().Where(type => (eventMasks & 1L << (int)type) != 0)];
        set => eventMasks = value.Aggregate(0L, (mask, type) => mask | 1L << (int)type);
    }

    public List<AchievementEvent> Events { get; set => field = value ?? []; } = [];

    public string Key => id;

    public string Description => descriptionKey.Text.Replace("{X}", target.ToString());

    /// <summary>
    /// Can exceed 1: an aggregation quest at 120 of 100 gives 1.2, as only ReachQuest caps its
    /// progress. The target must not be zero, which QuestResource checks on load.
    /// </summary>
    public float Progress => (current / target).AsFloat;

    public string ProgressString => $"{current}/{target}";

    public string ProgressStringPassed => $"{target}/{target}";

    public bool Passed => current >= target;

    public bool IsGemBonus => bonus.Value > 0;

    public SecuredInt Bonus => IsGemBonus ? bonus : coinBonus;

    public void ResetProgress() => (current, hasShown) = (0, false);

    public void SetEvents(params AchievementEvent[] events) => Events = [.. events];

    public virtual void WakeUp() => SetEvents(ListensTo);

    public EventResult ProcessEvent(AchievementEvent type, Number data)
    {
        var result = OnEvent(type, data);
        // Listeners run after the progress is stored but before QuestSystem acts on a pass, so
        // they still see this quest as the current one.
        OnProgressChanged?.Invoke(this);
        return result;
    }

    public virtual AbstractPersistentData GetPersistentData() => new PersistentData { current = current, hasShown = hasShown };

    public virtual void BindPersistentData(AbstractPersistentData? data)
    {
        // Null or a foreign record changes nothing, so the caller must reset the progress first or
        // the old values stay.
        if (data is PersistentData record)
            (current, hasShown) = (record.current, record.hasShown);
    }

    protected abstract EventResult OnEvent(AchievementEvent type, Number data);

    protected EventResult Advance(Number progress)
    {
        current = progress;
        return Passed ? EventResult.PASSED : EventResult.PROGRESSING;
    }

    public sealed class PersistentData : AbstractPersistentData
    {
        public Number current;
        public bool hasShown;
    }
}
