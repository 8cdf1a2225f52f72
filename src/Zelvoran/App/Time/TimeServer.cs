namespace Zelvoran.App;

/// <summary>Repeating periods on server time, counted from local midnight.</summary>
public sealed class TimeServer(float durationHours = 24)
{
    public float DurationHours { get; set; } = durationHours;

    private static double Now => TimeController.LastValidTime.CurrentRemoteSeconds;

    /// <summary>The start of the current period, or 0 without a valid time.</summary>
    public double Server0amSeconds()
    {
        if (!TimeController.LikelyHasValidTime)
            return 0;
        double start = Now - Clock.LocalNow.TimeOfDay.TotalSeconds;
        while (DurationHours > 0 && ExpireTimeStampSeconds(start) < Now)
            start = ExpireTimeStampSeconds(start);
        return start;
    }

    public double ExpireTimeStampSeconds(double server0amSeconds) => server0amSeconds + DurationHours * 3600;

    public bool TimePassed(double expireTimeStampSeconds) => TimeController.HasValidTime && expireTimeStampSeconds < Now;

    /// <summary>-1 without a valid time.</summary>
    public float RemainingTime(double expireTimeStampSeconds) => TimeController.LikelyHasValidTime ? (float)(expireTimeStampSeconds - Now) : -1;
}
