namespace Zelvoran.Runtime;

/// <summary>The device's wall clock.</summary>
public static class Clock
{
    /// <summary>Set while a pause that is noticed late (the machine slept) is delivered.</summary>
    internal static DateTime? Backdated { get; set; }

    public static DateTime UtcNow => Backdated ?? Application.Host.Clock.GetUtcNow().UtcDateTime;

    public static DateTime LocalNow => ToLocal(UtcNow);

    public static DateTime ToLocal(DateTime utc) =>
        TimeZoneInfo.ConvertTimeFromUtc(DateTime.SpecifyKind(utc, DateTimeKind.Utc), Application.Host.Clock.LocalTimeZone);
}
