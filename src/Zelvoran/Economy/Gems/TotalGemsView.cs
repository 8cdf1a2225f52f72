namespace Zelvoran.Economy;

/// <summary>A gem balance that counts up, for longer after a larger pack.</summary>
public sealed class TotalGemsView : GemViewText
{
    const float SoundInterval = 0.075f;

    long oldGems;

    public static float CalcTime(long gemsNo) => gemsNo switch
    {
        600 => 0.9f,
        1300 => 1.2f,
        3500 => 1.6f,
        7400 => 2,
        16000 => 2.5f,
        _ => 0.6f,
    };

    protected override void OnEnable()
    {
        base.OnEnable();
        oldGems = Balance;
    }

    protected override void OnGemsChanged() => StartRoutine(CountUp());

    IEnumerator CountUp()
    {
        float duration = CalcTime(Balance - oldGems), elapsed = 0, lastSound = 0;
        while (elapsed < duration)
        {
            elapsed += Time.Delta;
            Write((long)Maths.Lerp(oldGems, Balance, elapsed / duration));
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
