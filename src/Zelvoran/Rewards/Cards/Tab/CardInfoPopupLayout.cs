/*
 * Builds the help popup: three sample cards, an explanation, a legend of the two deal marks and an
 * OK button that closes it.
 */
namespace Zelvoran.Rewards;

public static class CardInfoPopupLayout
{
    public static CardInfoPopup Build() => Kit.Popup<CardInfoPopup>("CARDITEM.INFO", popup => Kit.Column(28,
        Kit.Spotlight(420,
            Sample("generators/cheese", "crew").Pinned(Anchor.Center, -170, -16).Turned(14),
            Sample("generators/banana", "tech").Pinned(Anchor.Center, 170, -16).Turned(-14),
            Sample("generators/ducky", "crew").Pinned(Anchor.Center, 0, 12)),
        Kit.Paragraph("CARDTAB.CARD_TXT", color: Theme.Ink),
        Kit.Column(12, Legend("cards/badge-deal", "UI.CARD_IN_DEAL"), Legend("cards/badge-needed", "UI.CARD_NEEDED")).InWell(),
        Kit.Button("BT.OK", Tone.Info, popup.OnCloseButtonClicked)));

    /// <summary>
    /// Sets the picture and frame sprites directly, so a sample needs no Card from the player's
    /// collection.
    /// </summary>
    static CardFace Sample(string picture, string type) =>
        CardFaceLayout.Build(220).Do(face => (face.icon.Sprite, face.frame.Sprite) = (Sprite.Load(picture), Sprite.Load($"cards/face-{type}")));

    /// <summary>
    /// The legend passes the same sprite names that CardItemView.DealMark loads; change them
    /// together, or the legend will no longer match the cells.
    /// </summary>
    static SceneObject Legend(string mark, string key) => Kit.Row(20, Kit.Icon(mark, 72), Kit.Paragraph(key, Theme.SmallSize).Left().Grow());
}
