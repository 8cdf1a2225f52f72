namespace Zelvoran.Rewards;

/// <summary>One power-up of the gift collector, which pops up after its delay.</summary>
public sealed class PowerUpCollectView : PowerUpTile
{
    const float GrowTime = 0.2f;

    public Text title = null!;

    public void Scale(float delay) => StartRoutine(ScaleDelay(delay));

    public IEnumerator ScaleDelay(float delay)
    {
        this.Scaled(0);
        yield return Wait.Seconds(delay);
        SoundManager.instance.PlaySoundCollectPowerUp();
        yield return Tween.Scale(this, 1, GrowTime);
    }
}
