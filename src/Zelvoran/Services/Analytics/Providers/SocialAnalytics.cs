/*
 * Forwards events unchanged and records an activation at start and again on each resume.
 */
namespace Zelvoran.Services;

public sealed class SocialAnalytics : AbstractAnalytics
{
    private bool ready;

    public override bool Ready => ready;

    public override void Initialize(Action<AbstractAnalytics>? onComplete)
    {
        ready = true;
        Log.Info("Social analytics are initialised");
        Send("activate");
        base.Initialize(onComplete);
    }

    public override void LogEvent(string name, float? value, Dictionary<string, string>? data) => Send("event", name, value, data);

    public override void OnApplicationResume()
    {
        // A resume that comes before Initialize records nothing, so the first activation is the
        // one Initialize sends.
        if (ready)
            Send("activate");
    }
}
