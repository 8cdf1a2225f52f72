/*
 * Builds the pack-opening popup: a three-column grid of flippers, a collect button and a close
 * button. Both buttons run HideOpenPack, and their objects go to the popup, which hides them while
 * cards turn.
 */
namespace Zelvoran.Rewards;

public static class OpenPackPopupLayout
{
    const float CardWidth = 260;

    public static OpenPackPopup Build() => Kit.Popup<OpenPackPopup>("CARDPACK.CARD", width: 960, closable: false, body: popup =>
    {
        popup.cardsBack = [.. Enumerable.Range(0, Constants.CardBoosterPackItemsCount).Select(_ => CardFaceLayout.Flipping<CardFlipper>(CardWidth))];
        // Needs cardsBack filled first. The lambda gets its own i per card, so a tap on the third
        // card calls ShowCard(2).
        popup.packPurchased = [.. popup.cardsBack.Select((card, i) => card.Clickable(() => popup.ShowCard(i)))];
        return Kit.Column(36,
            Kit.Spotlight(800, Kit.Grid(3, CardFaceLayout.SizeOf(CardWidth), 28, popup.cardsBack)),
            Kit.Area(Kit.Button("BT.COLLECT", Tone.Buy, popup.HideOpenPack).Fill().Object.As(out popup.hideOpenPackBtn)).Tall(Theme.ButtonHeight)
                .Stretched());
    }).Do(popup => popup.With(Kit.CloseButton(popup.HideOpenPack).Pinned(Anchor.TopRight, -28, -12).Object.As(out popup.closeBtn)));
}
