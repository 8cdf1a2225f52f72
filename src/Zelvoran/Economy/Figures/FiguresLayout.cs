namespace Zelvoran.Economy;

/// <summary>
/// The crowd stands in curved rows on the planet below the road, each filled from the middle outwards. Which figures are drawn over
/// which goes by generator (see <see cref="VisualContainer"/>), so each generator stands in the row that its drawing order puts
/// in front of the rows behind it: the figures drawn over the others in front, those drawn under them at the back.
/// </summary>
public static class FiguresLayout
{
    /// <summary>Where a figure is drawn unless its generator has a place of its own.</summary>
    const int FigureOrder = 1;

    /// <summary>Above every figure, with the lift of the first one made.</summary>
    const int SparklesOrder = 200;

    /// <summary>The generators of each row, back to front, from the middle outwards.</summary>
    static readonly int[][] Seats =
    [
        [10, 16, 17, 19, 25, 27, 29, 31, 33, 35, 36],
        [3, 4, 5, 6, 9, 12, 14, 15, 18, 20, 21, 22],
        [2, 7, 8, 11, 13, 23, 24, 26, 28, 30, 32, 34],
    ];

    /// <summary>
    /// The sponsors' stand is drawn over every generator's own place among the figures (from -3 to 2), but under a figure lifted
    /// for sharing the first figure's drawing.
    /// </summary>
    const int SponsorsOrder = 3;
    const float Spacing = 0.87f;
    const float RowDepth = 0.72f;
    const float FigureScale = 0.7f;
    const float FirstRowRadius = 23.25f;

    static Vector2 PlanetCentre => new(0, -24.3f);

    public static VisualContainer Build()
    {
        var crowd = new VisualContainer { generatorVisualPrefab = new(Figure) };
        crowd.listVisuals = [.. Seats.SelectMany((row, depth) => row.Select((id, seat) => Slot(id, depth, seat)))];
        var sponsors = new SceneObject("Sponsors",
            Drawing("sponsors/pedestal").Object.Hidden().As(out crowd.sponsorPedestalPanel),
            SponsorLayout.Build(SuperPower.Type.Silver).Moved(-0.6f, 0.1f).As(out crowd.silverSponsorManager),
            SponsorLayout.Build(SuperPower.Type.Golden).Moved(0.6f, 0.1f).As(out crowd.goldSponsorManager));
        // The sponsors' stand keeps to the corner between the skill buttons and the dashboard, clear of both when a sponsor zooms in.
        return new SceneObject("Figures", [.. crowd.listVisuals, sponsors.Moved(-4.1f, -3.9f).Scaled(0.6f).Sorted(SponsorsOrder)]).Add(crowd);
    }

    /// <summary>Covers the interface, above the board.</summary>
    public static GeneratorFlyView BuildFlyView() => Kit.Area().Fill().Carrying(new GeneratorFlyView { objFly = new(Flier) });

    static Visual Slot(int id, int row, int seat)
    {
        float radius = FirstRowRadius - row * RowDepth;
        float across = (seat / 2 + 0.5f) * (seat % 2 == 0 ? 1 : -1) + (row % 2 == 0 ? 0.15f : -0.2f);
        float angle = across * Spacing / radius;
        var position = PlanetCentre + Maths.Direction(MathF.PI / 2 + angle) * radius;
        return new SceneObject("Slot").Moved(position.X, position.Y).Turned(angle * Maths.DegreesPerRadian).Scaled(FigureScale)
            .Add(new Visual { id = id });
    }

    static VisualItem Figure() => new SceneObject("Figure", SceneObject.Create<Rig>().As(out var rig), Burst().As(out var burst))
        .Sorted(FigureOrder).Add(new VisualItem { rig = rig, pts = burst });

    static Particles Burst() => Kit.Sparkles().Moved(VisualItem.ParticleOffset.X, VisualItem.ParticleOffset.Y).Sorted(SparklesOrder);

    static ObjFly Flier()
    {
        var flier = SceneObject.Create<ObjFly>(Kit.Rays(280), Kit.Icon(null, 170).As(out var icon));
        flier.Add<Animator>().State(GeneratorFlyView.Lighting, GeneratorFlyView.LightingSeconds, t =>
        {
            icon.FillAlpha = t;
            flier.Scaled(1 + 0.3f * Ease.Pulse(t) - 0.45f * t);
        });
        return flier;
    }

    static SpriteRenderer Drawing(string name) => new SceneObject(name).Add(new SpriteRenderer { Sprite = Sprite.Load(name) });
}
