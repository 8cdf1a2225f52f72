/*
 * Builds the support popup as one column: a greeting row, three inputs, the submit button and a
 * floating error note. Build fills the popup's fields through out arguments as it creates each
 * part, so popup logic and layout share the same objects. Noted pads each input by the room the
 * note needs, and Bubble makes that note hidden and clickable to dismiss.
 */
namespace Zelvoran.UI;

static class FeedbackPopupLayout
{
    private const float Gap = 22;

    /// <summary>
    /// The error position fields are the scene objects of the inputs themselves, so a note can be
    /// placed against the field it concerns.
    /// </summary>
    public static FeedbackPopup Build() => Kit.Popup<FeedbackPopup>("SUP.SUPPORT", popup =>
        Kit.Column(Gap,
            Kit.Row(20, Kit.Figure("tutorial/pip").Sized(150, 180), Kit.Paragraph("SUP.OPT_PICK", 40).Grow()),
            Noted(Kit.Field("SUP.EMAIL").As(out popup.emailInput).Object.As(out popup.errorEmailPos)),
            Noted(Kit.Area().Tall(104).As(out popup.dropdownSlot).As(out popup.errorIssuePos)),
            Noted(Kit.Field("SUP.FEEDBACK", lines: 5).As(out popup.commentInput).Object.As(out popup.errorCommentPos)),
            Kit.Button("SUP.SUBMIT", Tone.Buy, popup.Submit).Wide(460).As(out popup.submit),
            Bubble(popup)),
        width: 900)
        .Do(popup => popup.dropdownPrefab = new Template<Dropdown>(() => Kit.Dropdown().Fill()));

    /// <summary>A field with the room above it where the note about it goes.</summary>
    private static SceneObject Noted(SceneObject field) => Kit.Column(0, field).Padded(Kit.RoomForNote(Gap));

    /// <summary>The note that says what is wrong, shown just above the field it is about.</summary>
    private static SceneObject Bubble(FeedbackPopup popup) =>
        Kit.Row(12, Kit.Icon("ui/warning", 44), Kit.Label(null, Theme.SmallSize, Color.White).Wrapped().Wide(560).As(out popup.errorMessage))
            .Padded(new Insets(22, 0)).Backed(Kit.Box(Theme.Red, 24, Theme.Line)).Tall(Kit.NoteHeight).Pinned(Anchor.Center).Sorted(50).Hidden()
            .Do(bubble => bubble.Clickable(popup.HideErrorPoup, 1)).Object.As(out popup.errorPopup);
}
