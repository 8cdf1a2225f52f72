/*
 * Tracks one number against a row of stars and reports when stars are passed or collected.
 * ProcessEvent folds the payload into current through the subclass's Fold, lets UpdateStar mark
 * the stars reached, and raises Changed last. Passing and collecting are separate steps: a star
 * pays its gems only in Collect. Status, Percent and the texts are worked out from current and the
 * stars at each read, so nothing else needs refreshing after a change.
 */
namespace Zelvoran.Goals;

/// <summary>A lifetime goal: one progress number and five stars along it that each pay gems.</summary>
public abstract partial class Achievement
{
    public const int StarCount = 5;

    public string id = "";
    public KeySelector descriptionKey = new();
    public Sprite sprite = null!;
    public Star[] stars = [];
    public Number current = 0;

    private readonly List<AchievementEvent> events = [];

    protected Achievement(AchievementEvent eventType) => SetEvent(eventType);

    public event Action<Achievement>? OnStarChanged;

    public event Action<Achievement>? Changed;

    public bool Active { get; set; }

    /// <summary>The position in the trophy list, from 1.</summary>
    public int Index { get; set; }

    public IReadOnlyList<AchievementEvent> Events => events;

    /// <summary>
    /// The last star stands for the whole goal, so the stars must be in rising order, and reading
    /// this while the array is empty throws.
    /// </summary>
    public Number Total => stars[^1].value;

    public bool Passed => current >= Total;

    public int StarsPassed => stars.Count(static star => star.Passed);

    /// <summary>
    /// Counts only the unbroken run from the first star: collected, collected, not, collected gives
    /// 2.
    /// </summary>
    public int TotalStarCollected => stars.TakeWhile(static star => star.Collected).Count();

    public Star? CollectStar => Array.Find(stars, static star => star.WaitToCollect);

    public Star? RewardStar => Array.Find(stars, static star => !star.Passed);

    /// <summary>
    /// A star waiting to be collected outranks the next goal; PASS needs every star both passed and
    /// collected.
    /// </summary>
    public AchievementStatus Status =>
        CollectStar != null ? AchievementStatus.COLLECT : RewardStar != null ? AchievementStatus.REWARD : AchievementStatus.PASS;

    /// <summary>
    /// Measured from zero, not from the previous star: 30 towards a goal of 120 gives 0.25.
    /// </summary>
    public float Percent => Status == AchievementStatus.REWARD ? (current / Goal).AsFloat : 1;

    public string ProgressString => $"{(Status == AchievementStatus.REWARD ? current : Goal)}/{Goal}";

    public string descriptionForm => descriptionKey.Text;

    public string Description => descriptionForm.Replace("{X}", Goal.ToString());

    private Number Goal => (CollectStar ?? RewardStar ?? stars[^1]).value;

    public AchievementProcessValue ProcessEvent(AchievementEvent eventType, Number data)
    {
        var result = OnEvent(eventType, data);
        UpdateStar();
        Changed?.Invoke(this);
        return result;
    }

    /// <summary>
    /// One event may leap over several stars, and OnStarChanged then fires once for each of them.
    /// </summary>
    public void UpdateStar()
    {
        foreach (var star in stars)
        {
            bool wasPassed = star.Passed;
            star.UpdatePassed(current, this);
            if (star.Passed && !wasPassed)
                OnStarChanged?.Invoke(this);
        }
    }

    /// <summary>
    /// Replaces the earlier events rather than adding to them.
    /// </summary>
    public void SetEvent(params AchievementEvent[] eventTypes)
    {
        events.Clear();
        events.AddRange(eventTypes);
    }

    /// <summary>The record shares the star objects, so a star collected later is already in it.</summary>
    public PersistentData Data() => new() { current = current, stars = stars };

    /// <summary>
    /// A record with no stars, or with a null among them, is given this achievement's own, so both
    /// share one array either way. Stars are not checked against the loaded number until UpdateStar
    /// runs.
    /// </summary>
    public void Bind(PersistentData data)
    {
        current = data.current;
        if (data.stars is { Length: > 0 } && !data.stars.Contains(null))
            stars = data.stars;
        else
            data.stars = stars;
    }

    protected virtual AchievementProcessValue OnEvent(AchievementEvent eventType, Number data)
    {
        current = Fold(data);
        return Passed ? AchievementProcessValue.PASSED : AchievementProcessValue.PROGRESSING;
    }

    /// <summary>The progress after an event with this payload.</summary>
    protected abstract Number Fold(Number data);

    public sealed class PersistentData
    {
        public Number current;
        public Star[] stars = [];
    }

    public sealed class Star(Number value, int gems, bool passed = false, bool collected = false)
    {
        public Number value = value;
        public int gems = gems;
        public bool Passed = passed;
        public bool Collected = collected;

        public bool WaitToCollect => Passed && !Collected;

        public void UpdatePassed(Number current, Achievement sender)
        {
            // A passed star stays passed, even if current falls below its value later.
            if (Passed || !(current >= value))
                return;
            Passed = true;
            OnCollectChange(sender);
        }

        public void Collect(Achievement sender)
        {
            if (!Passed)
                return;
            GemViewManager.instance.CollectFromMousePosition(gems, null);
            Collected = true;
            // Collected must be set before this: the last star's collection turns the status to
            // PASS, which plays the sound.
            OnCollectChange(sender);
        }

        private static void OnCollectChange(Achievement sender)
        {
            EventDispatcher.Instance.Dispatch(EventName.TROPHY_BADGE_COUNT_CHANGED);
            if (sender.Status == AchievementStatus.PASS)
                SoundManager.Instance.PlaySoundAchievementPassed();
        }
    }
}
