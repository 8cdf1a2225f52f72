/*
 * Reads the version notice and the clock values of two replies; the clock values arrive as texts
 * and go through the parsing getters, while the version code is read as a number.
 */
namespace Zelvoran.Online;

public sealed class StatusResponse : ServerResponse
{
    public bool HasNewVersion => Contains("r/v");
    public string? VersionName => Get<string>("r/v/name");
    public long VersionCode => Get<long>("r/v/code");
    /// <summary>
    /// Arrives as a text: "true" and "True" count, and a missing value reads as false.
    /// </summary>
    public bool UpdateRequired => GetString("r/v/required").Equals("true", StringComparison.OrdinalIgnoreCase);
    public long T0 => GetLong("r/t/t0");
    public double T1 => GetLong("r/t/t1");
}

public sealed class TimeResponse : ServerResponse
{
    public long T0 => GetLong("r/t0");
    public double T1 => GetDouble("r/t1");
}
