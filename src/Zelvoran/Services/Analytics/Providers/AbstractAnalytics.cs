/*
 * Gives the analytics providers a common base in which LogEvent is the one method a subclass has
 * to write. Currency movements fall back to it through LogFlow, while progress, pause, resume and
 * consent calls do nothing unless overridden. Providers report through Send, which adds the
 * provider's name, and Record then turns the call into text for the registered sink, or for a new
 * AnalyticsLog if there is none.
 */
using System.Globalization;

namespace Zelvoran.Services;

/// <summary>Turns the game's events into the calls of one analytics service.</summary>
public abstract class AbstractAnalytics : IGdprAware
{
    public virtual bool Ready => true;

    public string Name => GetType().Name;

    /// <summary>Calls back once, whether or not the provider became ready.</summary>
    public virtual void Initialize(Action<AbstractAnalytics>? onComplete) => onComplete?.Invoke(this);

    public abstract void LogEvent(string name, float? value, Dictionary<string, string>? data);

    public virtual void LogProgress(Analytics.ProgressStatus status, Analytics.IProgress progress, int? score) { }

    public virtual void LogEarnCurrency(string currency, int amount, string type, string id) => LogFlow($"Earn {currency}", amount, type, id);

    public virtual void LogSpendCurrency(string currency, int amount, string type, string id) => LogFlow($"Spend {currency}", amount, type, id);

    public virtual void OnApplicationPause() { }

    public virtual void OnApplicationResume() { }

    public virtual void GrantGdpr() { }

    public virtual void RevokeGdpr() { }

    /// <summary>Records a call as "call(arguments)", leaving out the arguments that are null.</summary>
    protected static void Record(string provider, string call, params object?[] arguments)
    {
        // Nulls drop out before formatting, so later arguments move up: "event" with "a", null and
        // 3 becomes "event(a, 3)". Numbers use the invariant culture, giving 1.5 on every machine.
        var texts = arguments.OfType<object>().Select(argument =>
            argument is IEnumerable<KeyValuePair<string, string>> map ? Utils.ToJsonString(map) : Convert.ToString(argument, CultureInfo.InvariantCulture));
        (Application.Service<IAnalyticsSink>() ?? new AnalyticsLog()).Record(provider, $"{call}({string.Join(", ", texts)})");
    }

    protected void Send(string call, params object?[] arguments) => Record(Name, call, arguments);

    /// <summary>
    /// The amount travels twice: as the event's value, where a float rounds some integers above
    /// 16,777,216, and as exact text in the map.
    /// </summary>
    private void LogFlow(string name, int amount, string type, string id) =>
        LogEvent(name, amount, new() { ["source"] = type, ["id"] = id, ["amount"] = amount.ToString(CultureInfo.InvariantCulture) });
}
