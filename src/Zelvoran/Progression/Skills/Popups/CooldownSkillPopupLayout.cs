/*
 * Builds the cool-down popup as one column and hands its pieces to the popup's fields through the
 * out arguments, so that Show finds them in place. The texts start without content because
 * UpdateUI and the countdown write them. The OK button starts hidden and closes the popup, while
 * the other two buttons call the skips.
 */
namespace Zelvoran.Progression;

public static class CooldownSkillPopupLayout
{
    public static CooldownSkillPopup Build() => Kit.Popup<CooldownSkillPopup>(null, popup => Kit.Column(26,
        Kit.Stack(Kit.Picture(null).Fill().As(out popup.backgroundSkill), Kit.Picture(null).Fill(30).As(out popup.skillIcon)).Sized(220),
        Kit.Paragraph(null, 38).As(out popup.description),
        Kit.Title(null, 36, Theme.Of(Tone.Info).Lip).As(out popup.durationTime),
        Kit.Title(null, 40).Wrapped().Tall(140).As(out popup.cooldownTime),
        Kit.Row(24,
            Kit.Button(Tone.Buy, popup.SkipByGem,
                Kit.Outlined(null, 40).As(out popup.freshText), Kit.Icon("ui/gem", 52), Kit.Outlined(null, 44).As(out popup.gemText)).Grow()
                .As(out popup.freshButton),
            Kit.VideoButton("CTAB.SKIP", popup.SkipByAds).Grow().As(out popup.watchVideoButton)),
        Kit.Button("BT.OK", Tone.Info, popup.OnCloseButtonClicked).Hidden().As(out popup.okButton)))
        .Do(popup => popup.headerText = Kit.TitleOf(popup));
}
