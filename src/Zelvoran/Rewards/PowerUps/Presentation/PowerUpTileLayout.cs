/*
 * Builds the power-up tiles and the views that hold them. The methods that build a view create its
 * component first, let out arguments fill its fields while the tree grows, and attach it last.
 * Tile is the shared core, and Face and RewardInstance serve as template builders.
 */
namespace Zelvoran.Rewards;

/// <summary>The power-up views of the gift collector, the gift popup and the reward notice.</summary>
public static class PowerUpTileLayout
{
    public static SceneObject Tile(float size, out Image icon, out Image backGround) =>
        Kit.Stack(Kit.Icon(null, size).As(out backGround), Kit.Icon(null, size * 0.78f).As(out icon)).Sized(size);

    public static PowerUpFlip Flip(float size = 260)
    {
        var flip = new PowerUpFlip();
        // The component sits on the outer stack and childObj is the tile inside, so hiding
        // childObj leaves the flip's own object switched on.
        return Kit.Stack(Tile(size, out flip.icon, out flip.backGround).As(out flip.childObj)).Sized(size).Carrying(flip);
    }

    public static PowerUpItemCollector Collector()
    {
        var collector = new PowerUpItemCollector { faceTemplate = new(Face) };
        return Kit.Spotlight(1000, Kit.Grid(3, new Vector2(310, 350), 16).As(out collector.content)).Pinned(Anchor.Center).Hidden().Carrying(collector);
    }

    public static PowerUpRewardView RewardView()
    {
        var view = new PowerUpRewardView { powerUpInstance = new(RewardInstance) };
        return Kit.Row(12).As(out view.parent).Hidden().Carrying(view);
    }

    static PowerUpCollectView Face()
    {
        var face = new PowerUpCollectView();
        return Kit.Column(8, Tile(270, out face.icon, out face.backGround), Kit.Outlined().Stretched().As(out face.title)).Carrying(face);
    }

    static PowerUpRewardInstance RewardInstance()
    {
        var instance = new PowerUpRewardInstance();
        return Tile(160, out instance.icon, out instance.backGround).Carrying(instance);
    }
}
