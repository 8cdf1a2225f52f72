/*
 * Assembles the mirror as one scene tree and hands its parts to a Mirror2 component. Each As(out
 * ...) captures a part while the tree is being put together, so the component can be given direct
 * references afterwards, with the road width taken from the frame picture's bounds.
 */
namespace Zelvoran.Racing;

static class MirrorLayout
{
    public static Mirror2 Build(SceneObject uiAnchor)
    {
        var content = new SceneObject("Content",
            new SceneObject("Road",
                SceneryLayout.Picture("race/mirror").As(out var frame),
                new SceneObject("Stripes", Stripe(-1.45f), Stripe(-0.85f), Stripe(-0.25f), Stripe(0.35f)).Add<MirrorStripe>().As(out var stripes),
                SceneryLayout.Picture("race/mirror-arrow").Moved(-1.08f, -0.76f)).As(out var road),
            SceneObject.Create<Avatars>().Scaled(0.34f).Moved(0, -0.42f).As(out var rival),
            Kit.Outlined(null, 36).Sized(170, 46).Scaled(0.01f).Moved(0, -0.76f).As(out var gap),
            CarsLayout.Blast().Scaled(0.55f).Moved(0, -0.42f).As(out var blast));

        return new SceneObject(nameof(Mirror2), content).Sorted(RaceOrder.Mirror).Add(new Mirror2
        {
            uiAnchor = uiAnchor,
            content = content,
            road = road,
            roadWidth = frame.Bounds.Width,
            roadStripe = stripes,
            car = rival,
            text = gap,
            blast = blast,
        });
    }

    /// <summary>
    /// The four calls above stand 0.6 apart, which equals MirrorStripe's default spacing, so a wrap
    /// by one spacing puts each marking where its neighbour was.
    /// </summary>
    static SpriteRenderer Stripe(float x) => SceneryLayout.Picture("race/mirror-stripe").Moved(x, -0.42f);
}
