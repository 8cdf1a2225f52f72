namespace Zelvoran.Rewards;

public static class SponsorLayout
{
    const float CardAspect = 1.2f;

    /// <summary>The silver or gold version of a drawing, such as "frame".</summary>
    public static Sprite Art(string part, SuperPower.Type type) => Sprite.Load($"sponsors/{part}-{Metal(type)}");

    public static Vector2 CardSize(float width) => new(width, width * CardAspect);

    /// <summary>A portrait in its frame.</summary>
    public static Image Card(Sprite? frame, float width, out Image portrait) => Kit.Picture(null).Do(image => image.Sprite = frame)
        .Sized(width, width * CardAspect).With(Kit.Icon(null, width * 0.8f).Pinned(Anchor.Center, 0, -width * 0.06f).As(out portrait));

    /// <summary>The character for the race scene, hidden, with its feet at the origin.</summary>
    public static Sponsor Build(SuperPower.Type type)
    {
        var blast = new SceneObject("Blast").Moved(0, 0.9f).Hidden().Add(new SpriteRenderer { Sprite = Sprite.Load("sponsors/blast") });
        var animator = blast.Add<Animator>();
        animator.State("Blast", 0.7f, t =>
        {
            blast.Scaled(1.4f * Ease.OutCubic(t)).Turned(40 * t);
            blast.Color = Color.White.WithAlpha(1 - Ease.InCubic(t));
        });
        return new SceneObject("", blast, Kit.Figure($"sponsors/{Metal(type)}", "idle").As(out var avatar)).Hidden()
            .Carrying(new Sponsor { avatar = avatar, animator = animator, height = 1.9f });
    }

    static string Metal(SuperPower.Type type) => type == SuperPower.Type.Golden ? "gold" : "silver";
}
