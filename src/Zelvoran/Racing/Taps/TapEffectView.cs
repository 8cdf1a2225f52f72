namespace Zelvoran.Racing;

/// <summary>The marker under a tap. It switches itself off.</summary>
public sealed class TapEffectView : Component
{
    /// <summary>
    /// Restarts its timer and picks a new random tilt on each enable, so one marker can be shown
    /// again; timeEffect seconds later Update switches the object off.
    /// </summary>
    public const string Clip = "pop";

    public Rig rig = null!;
    public float timeEffect = 1;

    double shownAt;

    protected override void OnEnable()
    {
        shownAt = Time.Now;
        Object.LocalRotation = Chance.Range(0f, 60f);
        rig.Play(Clip);
    }

    protected override void Update()
    {
        if (Time.Now - shownAt >= timeEffect)
            SetActive(false);
    }
}
