namespace Zelvoran.UI;

static class FeedbackPopupLayout
{
    public static FeedbackPopup Build() => Kit.Popup<FeedbackPopup>("SUP.SUPPORT", popup =>
        Kit.Column(22,
            Kit.Row(20, Kit.Figure("tutorial/pip").Sized(150, 180), Kit.Paragraph("SUP.OPT_PICK", 40).Grow()),
            Kit.Field("SUP.EMAIL").As(out popup.emailInput).Object.As(out popup.errorEmailPos),
            Kit.Area().Tall(104).As(out popup.dropdownSlot).As(out popup.errorIssuePos),
            Kit.Field("SUP.FEEDBACK", lines: 5).As(out popup.commentInput).Object.As(out popup.errorCommentPos),
            Kit.Button("SUP.SUBMIT", Tone.Buy, popup.Submit).Wide(460).As(out popup.submit),
            Bubble(popup)),
        width: 900)
        .Do(popup => popup.dropdownPrefab = new Template<Dropdown>(() => Kit.Dropdown().Fill()));

    /// <summary>The note that says what is wrong, laid over the field it is about.</summary>
    private static SceneObject Bubble(FeedbackPopup popup) =>
        Kit.Row(12, Kit.Icon("ui/warning", 56), Kit.Label(null, 34, Color.White).Wrapped().Wide(560).As(out popup.errorMessage))
            .Padded(new Insets(24, 14)).Backed(Kit.Box(Theme.Red, 28, Theme.Line)).Pinned(Anchor.Center).Sorted(50).Hidden()
            .Do(bubble => bubble.Clickable(popup.HideErrorPoup, 1)).Object.As(out popup.errorPopup);
}
