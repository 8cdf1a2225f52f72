/*
 * Builds both popups through Kit.Popup, whose callback receives the popup component, so that the
 * layout can fill its views and bind its buttons to its methods. The share popup starts with an
 * empty picture and caption, which PopupShare.SetupUI fills later.
 */
namespace Zelvoran.Services;

/// <summary>The share popup and the rating prompt.</summary>
static class SharingLayout
{
    public static PopupShare Share() => Kit.Popup<PopupShare>("UI.SHARE_TITLE", popup =>
        Kit.Column(28,
            Kit.Stack(Kit.Rays(620, Theme.PaleGold), Kit.Picture(null).Sized(760, 500).As(out popup.image)).Tall(520),
            Kit.Paragraph(null, 44).As(out popup.description),
            Kit.Button(Tone.Info, popup.TellYourFriend, Kit.Icon("ui/share", 64), Kit.Outlined("SSM.TELL_BUTTON", Theme.ButtonSize)).Wide(560)),
        width: 900)
        .Do(popup => (popup.fullGeneratorSprite, popup.fullMagicToolSprite) = (Sprite.Load("share/all-generators"), Sprite.Load("share/all-magic-tools")));

    public static RatePopup Rate() => Kit.Popup<RatePopup>("BT.5STARS", popup =>
    {
        var stars = new Star[RatePopup.Stars];
        var row = Kit.Row(10);
        // The star at i == 2 is larger, 130 against 110, and is the middle one only while
        // RatePopup.Stars is 5.
        for (int i = 0; i < stars.Length; i++)
            row.AddChild(Kit.Icon("ui/star", i == 2 ? 130 : 110).Carrying(stars[i] = new Star { Index = i, ratePopup = popup }));
        // Has to be set before the prompt is shown, since RatePopup.Show starts the routine that
        // walks this array.
        popup.stars = stars;
        return Kit.Column(28,
            Kit.Picture("share/rate").Sized(460, 400),
            row,
            Kit.Paragraph("RATE.MESSAGE1", 44),
            Kit.Row(28,
                Kit.Button("RATE.NOTNOW_BTN", Tone.Neutral, popup.OnCloseButtonClicked).Wide(380),
                Kit.Button("BT.RATE", Tone.Buy, popup.Rate).Wide(380)));
    }, width: 900);
}
