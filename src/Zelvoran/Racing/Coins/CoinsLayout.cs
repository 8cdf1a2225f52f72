/*
 * Builds the coin store, its text layer and the edges around the road. The templates hold
 * functions, so Coin and Amount run only when a store instantiates one, and both hand over their
 * object hidden. Each coin gets the text store that was passed to Store.
 */
namespace Zelvoran.Racing;

static class CoinsLayout
{
    const float WallInset = 26;

    public static CoinStore Store(CoinTextStore texts) => new SceneObject(nameof(CoinStore)).Add(new CoinStore { coinTemplate = new(() => Coin(texts)) });

    public static CoinTextStore Texts() => Kit.Area().Fill().Carrying(new CoinTextStore { textTemplate = new(Amount) });

    /// <summary>The sides of the screen and the near edge of the road, in the interface's space.</summary>
    public static ScreenEdge Edges(EdgeCollider worldEdge)
    {
        const float side = Screen.Width / 2 - WallInset, roadRadius = 2460, roadTop = 30;
        // Nine points on a circle whose top is at roadTop: x of 0 gives 30, and x of 500 gives
        // about -21. The first and last points added below turn the ends into walls.
        var road = Enumerable.Range(-4, 9).Select(i => side * i / 4)
            .Select(x => new Vector2(x, roadTop - roadRadius + MathF.Sqrt(roadRadius * roadRadius - x * x)));
        return Kit.Area().Add(new EdgeCollider { Points = [new(-side, Screen.Height), .. road, new(side, Screen.Height)], Enabled = false })
            .Carrying(new ScreenEdge { worldEdge = worldEdge });
    }

    static CoinDrop Coin(CoinTextStore texts) => new SceneObject(nameof(CoinDrop), SceneryLayout.Picture("ui/coin").Scaled(0.6f).As(out var face))
        .Add(new CoinDrop { face = face.Object, coinTextStore = texts, deltaPositionText = new Vector2(0, 0.5f) }).Hidden();

    static TextFlyUp Amount() =>
        Kit.Outlined(null, 42, Theme.Gold).As(out var text).Carrying(new TextFlyUp { myText = text, distance = 0.7f, timeFly = 0.8f }).Hidden();
}
