namespace Zelvoran.Racing;

/// <summary>Pulses its object, the gold counter's icon, when gold arrives.</summary>
public sealed class CoinZoom : Component
{
    public float timeEffect = 0.25f;
    public float percent;

    public void Zoom() => percent = 1;

    protected override void Update()
    {
        Object.LocalScale = new Vector2(Maths.Lerp(1, 1.35f, percent));
        if (percent > 0)
            percent -= Time.Delta / timeEffect;
    }
}
