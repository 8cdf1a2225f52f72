/*
 * Builds the popup's tree and hands its changing elements to the fields of CarSkillPopup. Texts
 * and pictures given as null stay empty until ShowSkillInfor fills them.
 */
namespace Zelvoran.Progression;

public static class CarSkillPopupLayout
{
    /// <summary>
    /// The next-level heading and its text are stored separately, because ShowNextLevelDetail hides
    /// both at the top level. The OK button runs OnCloseButtonClicked, so it also plays the tap
    /// sound and triggers the interstitial call.
    /// </summary>
    public static CarSkillPopup Build() => Kit.Popup<CarSkillPopup>(null, popup => Kit.Column(22,
            Kit.Row(28,
                Kit.Area(
                    Kit.Picture(null).Fill().As(out popup.skillBackground),
                    Kit.Picture(null).Fill(26).As(out popup.skillIcon),
                    Kit.Icon(null, 76).At(Anchor.BottomRight, 8, -8).As(out popup.lockIcon),
                    Kit.Stack(Kit.Icon(null, 48).As(out popup.smallIcon)).Padded(new Insets(8, 8)).Backed(Kit.Box(Theme.Cream, 32, 5))
                        .Pinned(Anchor.TopLeft, 4, -4)).Sized(220),
                Kit.Column(8,
                    Kit.Title(null, 40, Theme.Of(Tone.Info).Lip).Left().As(out popup.level),
                    Kit.Paragraph(null, 36).Left().As(out popup.description)).Grow()),
            Kit.Column(8, Kit.Title(null, 36).Left().As(out popup.duration), Kit.Title(null, 36).Left().As(out popup.cooldown)).InWell(),
            Kit.Column(6,
                Kit.Title("CTAB.NXT_LV", 36, Theme.Of(Tone.Buy).Lip).Left().As(out popup.nextLevel),
                Kit.Paragraph(null, 34).Left().As(out popup.increase)),
            Kit.Button("BT.OK", Tone.Info, popup.OnCloseButtonClicked)))
        .Do(popup =>
        {
            // The title belongs to the popup's frame, not to the column above, so it is fetched
            // once the popup exists; the skill's name goes there.
            popup.name = Kit.TitleOf(popup);
            (popup.carSkillSmallIcon, popup.autoPilotSmallIcon) = (Sprite.Load("ui/tab-car"), Sprite.Load("ui/clock"));
        });
}
