/*
 * Builds the tool popup with empty texts and hands each view to the popup's fields, which its Show
 * then fills.
 */
namespace Zelvoran.Progression;

public static class ArtifactInfoPopupLayout
{
    /// <summary>
    /// The title key is null because the heading is the tool's name; TitleOf fetches that view once
    /// the popup exists.
    /// </summary>
    public static ArtifactInfoPopup Build() => Kit.Popup<ArtifactInfoPopup>(null, popup => Kit.Column(22,
            Kit.Spotlight(360, Kit.Icon(null, 250).As(out popup.imageView)),
            Kit.Title(null, 42, Theme.Of(Tone.Info).Lip).As(out popup.levelTextView),
            Kit.Paragraph(null, 36).As(out popup.descriptionView),
            Kit.Column(0, Kit.Paragraph(null, 38, Theme.Ink).As(out popup.currentDetailView)).InWell(),
            Kit.Column(4, Kit.Title("CTAB.NXT_LV", Theme.BodySize, Theme.Of(Tone.Buy).Lip), Kit.Paragraph(null, 36).As(out popup.nextDetailView))
                .InWell()), width: 860)
        .Do(popup => popup.titleView = Kit.TitleOf(popup));
}
