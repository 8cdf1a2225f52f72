namespace Zelvoran.Economy;

/// <summary>One generator's figure. It arrives white, and sparkles whenever it gains levels.</summary>
public sealed class VisualItem : Component
{
    const float FadeSeconds = 1;

    public Rig rig = null!;
    public Particles pts = null!;

    /// <summary>Where every figure has its "particle" point.</summary>
    public static Vector2 ParticleOffset => new(0, 0.6f);

    public int Id { get; private set; }

    /// <summary>What the figure is drawn from: figures of one drawing share its pictures.</summary>
    public RigData? SharedMaterial => rig.Data;

    public void Show(RigData figure, int id)
    {
        Id = id;
        rig.Data = figure;
        rig.Play("idle", loop: true);

        // Each keeps its own tempo, or the whole crowd would sway in step.
        rig.TimeScale = 0.8f + id * 7 % 10 * 0.05f;
        StartRoutine(Tween.Over(FadeSeconds, t => rig.FillAlpha = 1 - t, Ease.Linear));
    }

    public void Upgrade() => pts.Play();
}
