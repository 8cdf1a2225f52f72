namespace Zelvoran.Racing;

/// <summary>The flame behind the car. It burns while taps come and dies down after the last one.</summary>
public sealed class TapEffect : Component
{
    public SceneObject fire = null!;
    public float effectShowDuration = 0.35f;

    float remaining;

    public bool IsBurning => remaining > 0;

    public void Show() => Burn(effectShowDuration);

    public void ShowIfCarRunning() => Show();

    public void Hide() => Burn(0);

    protected override void Update()
    {
        if (IsBurning)
            Burn(remaining - Time.Delta);
    }

    void Burn(float seconds)
    {
        remaining = seconds;
        fire.SetActive(IsBurning);
        fire.LocalScale = new Vector2(0.35f + 0.8f * Ease.Out(Maths.Clamp01(seconds / effectShowDuration)));
    }
}
