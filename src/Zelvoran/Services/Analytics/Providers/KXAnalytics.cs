namespace Zelvoran.Services;

/// <summary>Has no service behind it and is not registered.</summary>
public sealed class KXAnalytics : AbstractAnalytics
{
    public override void LogEvent(string name, float? value, Dictionary<string, string>? data) { }
    public void LogEvent(string name, string label) { }
    public void StartLevel(string level) { }
    public void FinishLevel(string level) { }
    public void FailLevel(string level) { }
}
