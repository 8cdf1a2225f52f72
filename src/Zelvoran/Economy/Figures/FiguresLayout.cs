namespace Zelvoran.Economy;

/// <summary>The crowd stands in curved rows on the planet below the road, filled from the middle outwards.</summary>
public static class FiguresLayout
{
    const int FirstFigure = 2;
    const int PerRow = 12;
    const int Rows = 3;
    const float Spacing = 0.87f;
    const float RowDepth = 0.72f;
    const float FigureScale = 0.7f;
    const float FirstRowRadius = 23.25f;

    static Vector2 PlanetCentre => new(0, -24.3f);

    public static VisualContainer Build()
    {
        var crowd = new VisualContainer { generatorVisualPrefab = new(Figure) };
        crowd.listVisuals = [.. Enumerable.Range(0, PerRow * Rows).Select(Slot)];
        var sponsors = new SceneObject("Sponsors",
            Drawing("sponsors/pedestal").Object.Hidden().As(out crowd.sponsorPedestalPanel),
            SponsorLayout.Build(SuperPower.Type.Silver).Moved(-0.6f, 0.1f).As(out crowd.silverSponsorManager),
            SponsorLayout.Build(SuperPower.Type.Golden).Moved(0.6f, 0.1f).As(out crowd.goldSponsorManager));
        // The sponsors' stand keeps to the corner between the skill buttons and the dashboard, clear of both when a sponsor zooms in.
        return new SceneObject("Figures", [.. crowd.listVisuals, sponsors.Moved(-4.1f, -3.9f).Scaled(0.6f).Sorted(Rows)]).Add(crowd);
    }

    /// <summary>Covers the interface, above the board.</summary>
    public static GeneratorFlyView BuildFlyView() => Kit.Area().Fill().Carrying(new GeneratorFlyView { objFly = new(Flier) });

    static Visual Slot(int place)
    {
        int row = place / PerRow, seat = place % PerRow;
        float radius = FirstRowRadius - row * RowDepth;
        float across = (seat / 2 + 0.5f) * (seat % 2 == 0 ? 1 : -1) + (row % 2 == 0 ? 0.15f : -0.2f);
        float angle = across * Spacing / radius;
        var position = PlanetCentre + Maths.Direction(MathF.PI / 2 + angle) * radius;
        return new SceneObject("Slot").Moved(position.X, position.Y).Turned(angle * Maths.DegreesPerRadian).Scaled(FigureScale).Sorted(row)
            .Add(new Visual { id = FirstFigure + place });
    }

    static VisualItem Figure() => new SceneObject("Figure", SceneObject.Create<Rig>().As(out var rig), Burst().As(out var burst))
        .Add(new VisualItem { rig = rig, pts = burst });

    static Particles Burst() => Kit.Sparkles().Moved(VisualItem.ParticleOffset.X, VisualItem.ParticleOffset.Y).Sorted(Rows + 1);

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
