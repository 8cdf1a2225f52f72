namespace Zelvoran.Economy;

/// <summary>A gem balance that counts up to a gain, for longer after a larger pack.</summary>
public sealed class TotalGemsView : GemViewText
{
    const float SoundInterval = 0.075f;

    /// <summary>Seconds of the count-up after a gain of each of the six packs; any other gain takes <see cref="time200"/>.</summary>
    public float time200 = 0.6f, time600 = 0.9f, time1300 = 1.2f, time3500 = 1.6f, time7400 = 2, time16000 = 2.5f;

    /// <summary>The balance when the text was last complete.</summary>
    long oldGems;

    public float CalcTime(long gemsNo) => gemsNo switch
    {
        600 => time600,
        1300 => time1300,
        3500 => time3500,
        7400 => time7400,
        16000 => time16000,
        _ => time200,
    };

    protected override void OnEnable()
    {
        base.OnEnable();
        oldGems = Balance;
    }

    // Each gain counts on its own; a later one also moves the target of those still running, since they read the balance anew.
    protected override void OnGemsChanged() => StartRoutine(CountUp());

    IEnumerator CountUp()
    {
        float duration = CalcTime(Balance - oldGems), elapsed = 0, lastSound = 0;
        while (elapsed < duration)
        {
            elapsed += Time.Delta;
            Write((long)(oldGems + (double)(Balance - oldGems) * Math.Min(elapsed / duration, 1)));
            if (elapsed - lastSound > SoundInterval)
            {
                lastSound = elapsed;
                SoundManager.Instance.PlaySoundGemCollect();
            }
            yield return null;
        }

        oldGems = Balance;
        Write(oldGems);
    }
}
