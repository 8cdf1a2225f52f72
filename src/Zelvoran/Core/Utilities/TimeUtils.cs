using System.Globalization;

namespace Zelvoran.Core;

/// <summary>The device clock in ticks and seconds since 1970, and the text forms of durations.</summary>
public static class TimeUtils
{
    public const double SecondsPerDay = 86400;
    public const long TicksPerDay = TimeSpan.TicksPerDay;

    public static readonly DateTime Epoch = DateTime.UnixEpoch;
    public static readonly DateTime EpochLocal = DateTime.SpecifyKind(Epoch, DateTimeKind.Local);

    public static long CurrentTicks => Clock.UtcNow.Ticks - Epoch.Ticks;
    public static double CurrentSeconds => TicksToSeconds(CurrentTicks);
    public static long CurrentTicksLocal => Clock.LocalNow.Ticks - EpochLocal.Ticks;
    public static double CurrentSecondsLocal => TicksToSeconds(CurrentTicksLocal);

    public static double TicksToSeconds(long ticks) => ticks / 1e7;

    /// <summary>Multiplies in single precision, so a day comes out as 864,000,016,384 ticks.</summary>
    public static long SecondsToTicks(float seconds) => (long)(seconds * 1e7f);

    /// <summary>The local date and time of a stamp. One outside the calendar is held at its edge.</summary>
    public static DateTime TicksToDateTime(long ticks) =>
        Clock.ToLocal(Epoch.AddTicks(Math.Clamp(ticks, -Epoch.Ticks, DateTime.MaxValue.Ticks - Epoch.Ticks)));

    public static double TimespanSeconds(long ticks, long lastTicks) => TicksToSeconds(ticks - lastTicks);

    public static double TimespanHours(long ticks, long lastTicks) => TimeSpan.FromTicks(ticks - lastTicks).TotalHours;

    /// <summary>Minutes and seconds without padding: 65 gives "1:5".</summary>
    public static string ToClockString(long seconds) => string.Create(CultureInfo.InvariantCulture, $"{seconds / 60}:{seconds % 60}");

    public static string ToMinsString(long seconds) => Math.Max(1, seconds / 60).ToString(CultureInfo.InvariantCulture);

    /// <summary>"mm:ss", or "hh:mm:ss" from an hour on. Whole days are dropped.</summary>
    public static string ToClockStringHMS(float seconds) => ClockText(Span(seconds));

    public static string ToClockString2(float seconds) => ToClockStringHMS(seconds);

    public static string FormatTime(int time) => ClockText(TimeSpan.FromSeconds(time));

    /// <summary>"1h02m05s", without the parts that are zero.</summary>
    public static string FormatTimeHms(float time)
    {
        var span = Span(time);
        return Append(Append(Append("", span.Hours, 'h'), span.Minutes, 'm'), span.Seconds, 's');

        static string Append(string text, int amount, char unit) =>
            amount > 0 ? text + amount.ToString(text.Length > 0 ? "00" : "0", CultureInfo.InvariantCulture) + unit : text;
    }

    private static TimeSpan Span(double seconds) =>
        TimeSpan.FromMilliseconds((long)Math.Round(seconds % SecondsPerDay * 1000, MidpointRounding.AwayFromZero));

    private static string ClockText(TimeSpan span) => span.Hours > 0
        ? string.Create(CultureInfo.InvariantCulture, $"{span.Hours:00}:{span.Minutes:00}:{span.Seconds:00}")
        : string.Create(CultureInfo.InvariantCulture, $"{span.Minutes:00}:{span.Seconds:00}");
}
