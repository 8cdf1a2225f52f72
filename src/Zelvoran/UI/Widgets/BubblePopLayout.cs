namespace Zelvoran.UI;

static class BubblePopLayout
{
    private const float Seconds = 1.4f, PopAt = 0.8f;

    /// <summary>A hidden bubble round its pivot. The size is in the units of wherever it is put, a canvas or the world.</summary>
    public static BubblePop Build(float size)
    {
        var bubble = Kit.Area(Kit.Icon("ui/bubble", 256).As(out var skin), Kit.Icon("ui/rays", 420).As(out var flash))
            .Pinned(Anchor.Center).Scaled(size / 256).Hidden().Carrying(new BubblePop());
        bubble.Add<Animator>().State(BubblePop.State, Seconds, t =>
        {
            float swell = Ease.OutBack(Maths.InverseLerp(0, 0.3f, t)), wobble = MathF.Sin(t * 36) * 0.07f * t, burst = Maths.InverseLerp(PopAt, 1, t);
            skin.Object.LocalScale = new Vector2(swell + wobble, swell - wobble) * (1 + burst * 0.5f);
            skin.Opacity = 1 - Ease.OutCubic(burst);
            flash.Opacity = Ease.Pulse(burst);
        }).At(0, bubble.OnStartAnimation).At(Seconds * PopAt, bubble.RunCallBack).OnEnd(bubble.OnEndAnimation);
        return bubble;
    }
}
