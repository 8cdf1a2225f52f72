/*
 * Builds the big gold and silver faces, the notice of a sale and the small portraits that fly
 * away. Both faces and the notice belong to one collector, which switches them on as it goes
 * through the granted cards. FlyItem is the template of SpecialCardFlyView, and its state names
 * have to match the triggers that SpecialCardFlyItem sets.
 */
namespace Zelvoran.Rewards;

/// <summary>The sponsor view of the gift collector, and the portraits that fly off afterwards.</summary>
public static class SponsorPresentationLayout
{
    public static SpecialCardItemCollector Collector()
    {
        var collector = new SpecialCardItemCollector();
        return Kit.Area(
                Face(SuperPower.Type.Golden, Theme.Gold).As(out collector.red),
                Face(SuperPower.Type.Silver, Theme.PaleBlue).As(out collector.blue),
                Kit.Outlined("SPONSORS_MAX_BONUS_GEM_DESCRIBE", color: Theme.Gold).Wrapped().Wide(900).Pinned(Anchor.Center, 0, -520)
                    .As(out collector.describe))
            .Pinned(Anchor.Center).Hidden().Carrying(collector);
    }

    public static SpecialCardFlyView FlyView() => Kit.Area().Fill().Carrying(new SpecialCardFlyView { itemTemplate = new(FlyItem) });

    static SpecialCardCollectView Face(SuperPower.Type type, Color glow)
    {
        var view = new SpecialCardCollectView();
        var face = Kit.Area(
                Kit.Rays(1100, glow),
                SponsorLayout.Card(SponsorLayout.Art("frame", type), 540, out view.sponsor).Pinned(Anchor.Center),
                Kit.Outlined(null, 64).Wide(1000).Pinned(Anchor.Center, 0, -400).As(out view.title),
                Kit.Sparkles(24, 2.6f).Do(sparkles => (sparkles.PlayOnEnable, sparkles.Rate) = (true, 6)))
            .Pinned(Anchor.Center).Hidden().Carrying(view);
        // Being the default state, Enter needs no trigger. OutBack swings a little past full size
        // before it settles.
        face.Add(new Animator { DefaultState = "Enter" }).State("Enter", 0.3f, t => face.Scaled(Ease.OutBack(t)));
        return face;
    }

    static SpecialCardFlyItem FlyItem()
    {
        var item = new SpecialCardFlyItem { avatar = new Animator() };
        // Starts at scale 0, so the portrait stays unseen through its delay until Zooming begins.
        // The frame has no picture yet, as AddCard chooses it by the card's type.
        var card = SponsorLayout.Card(null, 180, out item.avataIcon).As(out item.frame).Pinned(Anchor.Center).Scaled(0);
        item.avatar.State("Zooming", SpecialCardFlyItem.ZoomingTime, t => card.Scaled(Ease.OutElastic(t)));
        // Shrinks the card while the fill of frame and icon rises three times as fast: at t = 0.5
        // the scale is 0.5 and the fill has been full since a third of the way.
        item.avatar.State("Lighting", SpecialCardFlyItem.LightingTime, t => card.Scaled(1 - t).FillAlpha = item.avataIcon.FillAlpha = MathF.Min(1, 3 * t));
        card.Add(item.avatar);
        // The stars stand beside the card, not inside it, so they still show once the card is
        // switched off.
        return Kit.Area(card, Kit.Sparkles(14).Do(sparkles => sparkles.PlayOnEnable = true).Hidden().Object.As(out item.starEffect))
            .Pinned(Anchor.Center, -96, 640).Carrying(item);
    }
}
