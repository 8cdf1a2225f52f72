/*
 * Reports events in a normalised form: names are lower-cased with underscores, and the value joins
 * the other parameters.
 */
using System.Globalization;

namespace Zelvoran.Services;

/// <summary>The same service holds the remote configuration, so this provider starts that too.</summary>
public sealed class AppCloudAnalytics : AbstractAnalytics
{
    private bool ready;

    public override bool Ready => ready;

    public override void Initialize(Action<AbstractAnalytics>? onComplete)
    {
        // Set before the callback runs, so whoever receives it already sees Ready as true.
        ready = true;
        RemoteConfigHandler.Instance.InitRemoteConfig();
        base.Initialize(onComplete);
    }

    public override void LogEvent(string name, float? value, Dictionary<string, string>? data)
    {
        // Works on a copy, so inserting the value leaves the caller's dictionary unchanged.
        List<KeyValuePair<string, string>> parameters = [.. data ?? []];
        if (value is { } number)
            parameters.Insert(0, new("value", number.ToString(CultureInfo.InvariantCulture)));
        // "Earn Gold" becomes "earn_gold"; an empty list becomes null, which Record leaves out.
        Send("event", name.Replace(' ', '_').ToLowerInvariant(), parameters.Count > 0 ? parameters : null);
    }
}
