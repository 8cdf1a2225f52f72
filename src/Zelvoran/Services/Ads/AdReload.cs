namespace Zelvoran.Services;

/// <summary>Asks again for an ad that failed to load, a second later with each failure in a row.</summary>
internal sealed class AdReload(string kind, int longestDelay, Action request)
{
    private int delay;
    private bool pending;

    public void Reset() => delay = 0;

    public void Schedule()
    {
        if (pending)
            return;

        pending = true;
        delay = Math.Min(delay + 1, longestDelay);
        Log.Error($"Request new {kind} in {delay} seconds");
        // Watched, so that a prestige stopping all timers does not leave the game without ads.
        Executor.Watch(Pause(), () =>
        {
            pending = false;
            request();
        });
    }

    private IEnumerator Pause()
    {
        yield return Wait.Seconds(delay);
    }
}
