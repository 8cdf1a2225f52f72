namespace Zelvoran.Services;

/// <summary>Has no service behind it and is not registered.</summary>
public sealed class CampaignAnalytics : AbstractAnalytics
{
    public override void LogEvent(string name, float? value, Dictionary<string, string>? data) { }
}
