/*
 * Turns watched videos into a timed gold multiplier. OnWatchVideo counts the video and feeds a
 * run; OnActivated then fixes the factor from that count and adds it, multiplied with the policy,
 * to the gold formula. Feeding a running boost moves only its finish time. The count is saved with
 * its day and dropped at loading once the day has changed.
 */
namespace Zelvoran.Rewards;

/// <summary>Multiplies gold after a video. Every further video of the local day raises the factor a little.</summary>
public sealed class PowerUpX2Gold() : WallClockPowerUp(3600)
{
    public const float ExtraBonusPerVideo = 0.1f;
    public const int MaxCumulatedVideos = 100;
    public const double VideoCounterResetInterval = 86400;

    public Number factor = 2;
    public float maxDuration = 28800;

    readonly Parameter parameter = new("PowerUp x2 Gold");
    ProductEvaluator? evaluator;
    int videoCount;
    long resetIntervalIndex;

    public override string AnalyticsName => "x2Gold";
    /// <summary>
    /// Measured against one usual run, so it can pass 1: a run stretched to 28800 seconds gives 8.
    /// </summary>
    public float Percent => TimeRemaining / duration;

    public Number FinalFactor => Factor(videoCount);
    public Number NextFinalFactor => NextFactor(1);
    public Number EffectiveFactor => FinalFactor * Formular.Instance.Policy.Value;
    public Number NextEffectiveFactor => NextFinalFactor * Formular.Instance.Policy.Value;

    public string EffectiveFactorString => Times(EffectiveFactor);
    public string NextEffectiveFactorString => Times(NextEffectiveFactor);
    public string DisplayFactorString => Activated ? EffectiveFactorString : NextEffectiveFactorString;

    static long Today => (long)MathF.Floor((float)(TimeUtils.CurrentSecondsLocal / VideoCounterResetInterval));

    /// <summary>
    /// The first video gives the plain factor: counts 0 and 1 give 2, 2 gives 2.1, 3 gives 2.2.
    /// From 101 on it stays at 12.
    /// </summary>
    public Number Factor(int vcount) => factor + Math.Clamp(vcount - 1, 0, MaxCumulatedVideos) * ExtraBonusPerVideo;

    public Number NextFactor(int i) => Factor(i + videoCount);

    public string NextFactorString(int i) => Times(NextFactor(i));

    public override void Wakeup()
    {
        base.Wakeup();
        (videoCount, resetIntervalIndex) = (0, Today);
    }

    public void OnWatchVideo()
    {
        if (Activated)
        {
            Logger.Error("x2 Gold is already  active");
            return;
        }
        // Counted before feeding, because OnActivated reads the count for the factor.
        videoCount++;
        Feed();
    }

    public void Feed() => Feed(duration);

    /// <summary>Starts a run of that length, or lengthens the running one up to the cap.</summary>
    public void Feed(float seconds)
    {
        if (!Activated)
        {
            RunForFree(seconds);
            return;
        }
        // With 1800 seconds left, 3600 more make 5400; with 27000 left the sum would be 30600 and
        // is cut to 28800.
        finishTimeTicks += TimeUtils.SecondsToTicks(seconds);
        CapTimeLeft(maxDuration);
    }

    public void Clear()
    {
        if (Activated)
            FinishIn(2);
    }

    public override void OnDeactivated() => Formular.Instance.AllGoldMultiplier.RemoveParameter(evaluator!);

    public override AbstractPersistentData GetPersistentData() =>
        new PersistentData { own = own, finishTimeTicks = finishTimeTicks, videoCount = videoCount, resetIntervalIndex = resetIntervalIndex };

    public override void BindPersistentData(AbstractPersistentData data)
    {
        if (data is not PersistentData record)
            return;
        (own, videoCount, resetIntervalIndex) = (record.own, record.videoCount, Today);
        // An index of 0 means that no day was recorded, and the count is kept. Otherwise a count
        // of 5 from day 20000 becomes 0 on day 20001.
        if (record.resetIntervalIndex != 0 && record.resetIntervalIndex != resetIntervalIndex)
        {
            videoCount = 0;
            Logger.DebugFormat("<color=green>{0}: Reseting video counter ({1}, {2})</color>",
                nameof(PowerUpX2Gold), record.resetIntervalIndex, resetIntervalIndex);
        }
        Resume(record.finishTimeTicks);
    }

    protected override void OnActivated()
    {
        // The cap is maxDuration, not duration, so that a lengthened run keeps its extra time when
        // resumed.
        StartClock(maxDuration);
        // Built once and reused, so that later runs do not add the same two parameters again.
        if (evaluator == null)
        {
            evaluator = new ProductEvaluator(parameter.Name);
            evaluator.AddParameter(parameter);
            evaluator.AddParameter(Formular.Instance.Policy);
        }
        parameter.Value = FinalFactor;
        Formular.Instance.AllGoldMultiplier.AddParameter(evaluator);
    }

    static string Times(Number value) => "x" + value.ToString("#.#");

    public new sealed class PersistentData : AbstractPowerUp.PersistentData
    {
        public long finishTimeTicks;
        public int videoCount;
        public long resetIntervalIndex;
    }
}
