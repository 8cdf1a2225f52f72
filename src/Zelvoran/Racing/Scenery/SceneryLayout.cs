namespace Zelvoran.Racing;

static class SceneryLayout
{
    /// <summary>Where the planet's centre is; the camera looks at the origin.</summary>
    public static readonly Vector2 PlanetCentre = new(0, -24.3f);

    // Enough to reach ahead of the car and to fill the screen behind it while the camera leans.
    const float ShortestRing = 1.75f;

    public static SpriteRenderer Picture(Sprite sprite) => new SceneObject(sprite.Name).Add(new SpriteRenderer { Sprite = sprite });

    public static SpriteRenderer Picture(string name) => Picture(Sprite.Load(name));

    /// <summary>The sky and the ground, which together cover the screen once.</summary>
    public static SceneObject Backdrop(EnvironmentResource.Environment design) => new("Backdrop",
        Picture(design.sky).Sorted(RaceOrder.Sky),
        Picture(design.ground).Moved(0, PlanetCentre.Y + Planet.instance.radius).Sorted(RaceOrder.Ground));

    public static BackgroundLayer Ring(SceneryRing design)
    {
        var ring = new SceneObject("Ring").Add(new BackgroundLayer { speed = design.speed });
        float gapBefore = design.pieces[^1].gap;
        for (float span = 0; span < ShortestRing;)
        {
            foreach (var piece in design.pieces)
            {
                ring.With(Picture(piece.sprite).Add(new BGElement { radius = piece.radius, beforeAngle = gapBefore, afterAngle = piece.gap }));
                span += gapBefore = piece.gap;
            }
        }
        return ring;
    }

    public static Flag Flag() => Picture("race/flag").As(out var picture)
        .Carrying(new Flag { spriteRender = picture, shift = 0.85f }).Sorted(RaceOrder.Flag).Do(flag => flag.Hide());
}
