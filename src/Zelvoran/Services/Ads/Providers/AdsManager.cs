namespace Zelvoran.Services;

/// <summary>For tools that assume there is always a video. The game asks <see cref="Mediation"/>.</summary>
public sealed class AdsManager
{
    public bool IsIncentivizedAvailable() => true;
}

public sealed class AdsConsole : Component;
