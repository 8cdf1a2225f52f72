using System.Globalization;

namespace Zelvoran.Tests;

/// <summary>A game without a scene, run under a German locale so that a careless parse or format shows.</summary>
public abstract class CoreTest : IDisposable
{
    readonly CultureInfo outerCulture = CultureInfo.CurrentCulture;

    protected CoreTest() => CultureInfo.CurrentCulture = new CultureInfo("de-DE");

    protected TestGame Game { get; } = new();

    protected List<string> Complaints => [.. Game.Log.Where(entry => entry.Level > LogLevel.Info).Select(entry => entry.Message)];

    public void Dispose()
    {
        CultureInfo.CurrentCulture = outerCulture;
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Collects the data of every event with this key from now on.</summary>
    protected static List<object?> Listen(string key)
    {
        var heard = new List<object?>();
        EventDispatcher.Instance.AddListener(key, (_, data) => heard.Add(data));
        return heard;
    }

    protected void Step(int frames = 1, float? seconds = null)
    {
        Game.FrameSeconds = seconds;
        Game.Step(frames);
    }
}
