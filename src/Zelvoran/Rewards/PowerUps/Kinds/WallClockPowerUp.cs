namespace Zelvoran.Rewards;

/// <summary>A timed power-up that ends at a moment of the device clock, so it runs on while the game is closed.</summary>
public abstract class WallClockPowerUp(float defaultDuration) : TimedPowerUp(defaultDuration)
{
    const int PenaltySeconds = 10;

    protected long finishTimeTicks;

    public long FinishTimeTicks => finishTimeTicks;
    public override float TimeRemaining => (float)TimeUtils.TimespanSeconds(finishTimeTicks, TimeUtils.CurrentTicks);

    public override void PenaltyForTimeCheat()
    {
        if (!Activated)
            return;
        FinishIn(PenaltySeconds);
        Logger.ErrorFormat("{0} received a penalty", name);
    }

    protected void FinishIn(long seconds) => finishTimeTicks = TimeUtils.CurrentTicks + seconds * TimeSpan.TicksPerSecond;

    /// <summary>Gives a fresh run its finish time. A resumed run keeps its own, unless a clock set back has put that too far ahead.</summary>
    protected void StartClock(float longestSeconds)
    {
        if (finishTimeTicks <= TimeUtils.CurrentTicks)
            FinishIn((long)duration);
        CapTimeLeft(longestSeconds);
    }

    protected void CapTimeLeft(float seconds) =>
        finishTimeTicks = Math.Min(finishTimeTicks, TimeUtils.CurrentTicks + TimeUtils.SecondsToTicks(seconds));

    protected void SetTimeLeft(float seconds)
    {
        if (Activated)
            finishTimeTicks += TimeUtils.SecondsToTicks(seconds - TimeRemaining);
        else
            RunForFree(seconds);
    }

    protected void Resume(long savedFinishTicks)
    {
        finishTimeTicks = savedFinishTicks;
        if (TimeUtils.CurrentTicks < finishTimeTicks)
            ActivateInternal();
        else
            finishTimeTicks = 0;
    }
}
