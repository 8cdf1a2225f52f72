/*
 * Builds the full-screen popup with all six displays in place but hidden, so that
 * CollectGiftPopup.Show only has to activate one. The four amounts share one design, and cards and
 * power-ups share another with an empty row for their faces. The slide target is a bare marker at
 * height 700; as the displays sit at 60, a slide rises 640 units.
 */
namespace Zelvoran.Rewards;

public static class CollectGiftPopupLayout
{
    private const float CardWidth = 200;

    /// <summary>A full-screen presentation: the gift zooms in over a sunburst, and a tap anywhere collects it.</summary>
    public static CollectGiftPopup Build() => Kit.FullScreen<CollectGiftPopup>(popup => Kit.Area(
            Kit.Box(Theme.Dim, 0).Fill().Blocking().Clickable(popup.Close, 1),
            Kit.Rays(900).Pinned(Anchor.Center, 0, 60),
            Kit.Area().Sized(10).Pinned(Anchor.Center, 0, 700).As(out popup.slideUpTarget),
            Amount("ui/gem-pile").As(out popup.gem),
            Amount("ui/coin-pile").As(out popup.gold),
            Amount("ui/milk").As(out popup.milk),
            Amount("ui/chip").As(out popup.chip),
            Faces(new CardsGift { popup = popup }, gift => gift.flipCardObj = new(() => CardFaceLayout.Flipping<CardFlip>(CardWidth))).As(out popup.cardPack),
            Faces(new PowerUpGift { popup = popup }, gift => gift.powerUpFlipObj = new(() => PowerUpTileLayout.Flip(240))).As(out popup.powerUp),
            Kit.Outlined("BT.COLLECT", Theme.TitleSize).Pulsing(0.05f, 1.2f).Pinned(Anchor.Bottom, 0, 420))
        .Fill());

    private static PinataGift Amount(string icon)
    {
        var gift = new PinataGift();
        var column = Kit.Column(20, Kit.Icon(icon, 360), Kit.Outlined(null, 96).As(out var amount));
        gift.giftValue = amount;
        return column.Pinned(Anchor.Center, 0, 60).Hidden().Carrying(gift);
    }

    /// <summary>
    /// The faces are made later from a template whose field differs by class, so the caller sets it
    /// through the callback. Returning T lets each result go into a field of its own class.
    /// </summary>
    private static T Faces<T>(T gift, Action<T> template) where T : SlidingGift
    {
        template(gift);
        return Kit.Area(Kit.Row(24).Pinned(Anchor.Center).As(out gift.faces)).Sized(1000, 420).Pinned(Anchor.Center, 0, 60).Hidden().Carrying(gift);
    }
}
