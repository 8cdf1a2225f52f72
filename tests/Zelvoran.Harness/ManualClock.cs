namespace Zelvoran.Harness;

/// <summary>A device clock that moves only when told.</summary>
public sealed class ManualClock : TimeProvider
{
    /// <summary>A morning, so that a test has most of a day before the daily resets.</summary>
    public DateTimeOffset Now { get; set; } = new(2025, 6, 10, 9, 0, 0, TimeSpan.Zero);

    public TimeZoneInfo Zone { get; set; } = TimeZoneInfo.Utc;

    public override TimeZoneInfo LocalTimeZone => Zone;

    public override DateTimeOffset GetUtcNow() => Now;

    /// <summary>Negative seconds set it back.</summary>
    public void Advance(double seconds) => Now = Now.AddTicks((long)Math.Round(seconds * TimeSpan.TicksPerSecond));
}
