/*
 * Pairs two clock readings so that server time at another moment follows from the device clock
 * plus the fixed offset remote - local. With local 100 and remote 130, a device reading of 150
 * gives 180.
 */
namespace Zelvoran.App;

/// <summary>The device's time and the server's at one moment, in seconds since 1970.</summary>
public readonly struct TimeStamp(double local, double remote)
{
    public readonly double local = local;
    public readonly double remote = remote;

    public bool IsValid => remote > 0;
    public long RemoteTicks => (long)(remote * TimeSpan.TicksPerSecond);
    public long LocalTicks => (long)(local * TimeSpan.TicksPerSecond);
    public double CurrentRemoteSeconds => GetRemoteSeconds(TimeUtils.CurrentSeconds);
    public long CurrentRemoteTicks => GetRemoteTicks(TimeUtils.CurrentTicks);

    public double GetRemoteSeconds(double localSeconds) => remote - local + localSeconds;

    public long GetRemoteTicks(long localTicks) => localTicks + RemoteTicks - LocalTicks;
}
