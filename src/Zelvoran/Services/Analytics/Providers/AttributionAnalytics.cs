/*
 * Records a start call with the app id, then forwards each event with its value folded into the
 * data map. Initialize also creates the listener component, whose methods write the attribution
 * results they are given to the log.
 */
using System.Globalization;

namespace Zelvoran.Services;

public sealed class AttributionAnalytics : AbstractAnalytics
{
    public AttributionListener? NativeListener { get; private set; }

    public override void Initialize(Action<AbstractAnalytics>? onComplete)
    {
        NativeListener = Scenes.Keep(SceneObject.Create<AttributionListener>());
        Send("start", Constants.APP_ID);
        base.Initialize(onComplete);
    }

    public override void LogEvent(string name, float? value, Dictionary<string, string>? data)
    {
        // A dictionary passed in is written to directly, and an existing "value" entry is
        // replaced; a new one is made only for null. The map is therefore never null, and Record
        // includes it even when empty.
        data ??= [];
        if (value is { } number)
            data["value"] = number.ToString(CultureInfo.InvariantCulture);
        Send("event", name, data);
    }
}

/// <summary>Logs what the attribution service says about where an install came from.</summary>
public sealed class AttributionListener : Component
{
    public void OnConversionDataSuccess(string text) => Log.Info($"{nameof(OnConversionDataSuccess)}: {text}");

    public void OnConversionDataFail(string text) => Log.Info($"{nameof(OnConversionDataFail)}: {text}");

    public void OnAppOpenAttribution(string text) => Log.Info($"{nameof(OnAppOpenAttribution)}: {text}");

    public void OnAppOpenAttributionFailure(string text) => Log.Info($"{nameof(OnAppOpenAttributionFailure)}: {text}");
}
