using System.Globalization;

namespace Zelvoran.Services;

/// <summary>Settings that can change without a new release. The built-in defaults hold until a fetched value replaces them.</summary>
public sealed partial class RemoteConfigHandler : SingleHost<RemoteConfigHandler>
{
    private IReadOnlyDictionary<string, string> fetched = new Dictionary<string, string>();

    public void InitRemoteConfig()
    {
        Log.Info("Remote configuration defaults are in");
        FetchDataAsync();
    }

    /// <summary>The task ends once the answer has been handled, on the main thread.</summary>
    public Task FetchDataAsync()
    {
        var handled = new TaskCompletionSource();
        StartRoutine(Activate((Application.Service<IRemoteConfigSource>() ?? new RemoteConfigFile()).FetchAsync(), handled));
        return handled.Task;
    }

    public bool GetBooleanValue(string key) => bool.TryParse(TextOf(key), out bool value) && value;

    public long GetLongValue(string key) => long.TryParse(TextOf(key), CultureInfo.InvariantCulture, out long value) ? value : 0;

    public double GetDoubleValue(string key) =>
        double.TryParse(TextOf(key), NumberStyles.Float, CultureInfo.InvariantCulture, out double value) && double.IsFinite(value) ? value : 0;

    protected override void OnCreate()
    {
        base.OnCreate();
        if (HoldsSlot)
            Scenes.Keep(this);
    }

    // A factor of 0 would make everything free, so a bad one keeps its default.
    private double GetFactor(string key) => GetDoubleValue(key) is > 0 and var value ? value : (float)Defaults[key];

    private string? TextOf(string key) => fetched.GetValueOrDefault(key) ?? Defaults.GetValueOrDefault(key) switch
    {
        float factor => ((double)factor).ToString(CultureInfo.InvariantCulture),
        var other => Convert.ToString(other, CultureInfo.InvariantCulture),
    };

    private IEnumerator Activate(Task<IReadOnlyDictionary<string, string>?> fetch, TaskCompletionSource handled)
    {
        while (!fetch.IsCompleted)
            yield return null;

        var values = fetch.IsCompletedSuccessfully ? fetch.Result : null;
        fetched = values ?? fetched;
        Log.Info(values == null ? "Fetch failed for unknown reason" : "Remote configuration fetched");
        handled.SetResult();
    }
}
