/*
 * Builds the reset popup as two layers, the offer with its refund and a hidden card that asks
 * again. OK goes through Ask, which locks the lower buttons and shows the card; No and Yes go
 * through Answer to the confirm component, whose ClosePopup unlocks them.
 */
namespace Zelvoran.Progression;

public static class ArtifactResetPopupLayout
{
    public static ArtifactResetPopup Build() => Kit.Popup<ArtifactResetPopup>("MAGTAB.HEADER_RESET", popup =>
    {
        var confirm = new ArtifactResetConfirmPopup { artifactResetPopup = popup };
        // The buttons are kept in the popup as well as in the row, because SetButtonsInteractable
        // works on this array.
        popup.buttons =
        [
            Kit.Button("BT.CANCEL", Tone.Neutral, popup.OnCloseButtonClicked).Wide(380),
            Kit.Button("BT.OK", Tone.Buy, () => Ask(popup, confirm)).Wide(380),
        ];
        return Kit.Stack(
            Kit.Column(32,
                Kit.Spotlight(300, Kit.Icon("ui/tab-artifact", 210)),
                Kit.Paragraph("MAGTAB.MSG_RESET_BEER", 44),
                Refund(popup),
                Kit.Row(28, [.. popup.buttons])),
            Kit.Column(32,
                    Kit.Paragraph("MAGTAB.MSG_CONFIRM", 44),
                    Kit.Row(28,
                        Kit.Button("BT.NO", Tone.Info, () => Answer(confirm.ClosePopup)).Wide(360),
                        Kit.Button("BT.YES", Tone.Danger, () => Answer(confirm.Reset)).Wide(360)))
                .OnCard(40).Blocking().Hidden().Carrying(confirm));
    }, width: 900);

    // The amount sits in the middle and its icon follows it, however long the number grows.
    static SceneObject Refund(ArtifactResetPopup popup) => Kit.Stack(Kit.Area(
                Kit.Outlined(null, 72, Theme.Gold).As(out var amount).Pinned(Anchor.Center),
                Kit.Icon("ui/milk", 96).As(out var icon))
            .Tall(110).Carrying(popup.reputationView = new ReputationView { textView = amount, reputationIcon = icon.Object }))
        .InWell();

    /// <summary>
    /// Locks Cancel and OK while the second question is open. Yes unlocks them too, since Reset
    /// calls ClosePopup, so they work at the next opening.
    /// </summary>
    static void Ask(ArtifactResetPopup popup, ArtifactResetConfirmPopup confirm)
    {
        SoundManager.Instance.PlaySoundButtonTap();
        popup.SetButtonsInteractable(false);
        confirm.ShowPopup();
    }

    static void Answer(Action act)
    {
        SoundManager.Instance.PlaySoundButtonTap();
        act();
    }
}
