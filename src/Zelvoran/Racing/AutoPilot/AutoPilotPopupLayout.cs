/*
 * Lays out the auto pilot's result popup and hands its texts and icons to the AutoPilotPopup
 * through out parameters. The pieces made with null content here get theirs from Bind when a
 * result is shown.
 */
namespace Zelvoran.Racing;

public static class AutoPilotPopupLayout
{
    public static AutoPilotPopup Build() => Kit.Popup<AutoPilotPopup>("ULTISKILL.NAME", width: 940, body: popup => Kit.Column(20,
        Kit.Spotlight(320, Kit.Icon("skills/auto-pilot", 240).Pinned(Anchor.Center)),
        Kit.Title("ULTISKILL.TRAVELLED_BY_AUTO_PILOT", 40),
        Kit.Row(28,
            Stage(out popup.fromIcon, out popup.fromStage),
            Kit.Column(0, Kit.Icon("ui/arrow-right", 60), Kit.Title(null, 32).As(out popup.travelled)).Wide(300),
            Stage(out popup.toIcon, out popup.toStage)).InWell(),
        Kit.Row(12, Kit.Icon("ui/coin", 72), Kit.Outlined(null, 84, Theme.Gold).As(out popup.bonus)),
        Kit.Paragraph().As(out popup.time),
        Kit.Button("UI.AUTO_PILOT_GO", Tone.Buy, popup.GoGoGo)));

    /// <summary>
    /// Serves both ends of the journey, so a change here alters the starting and the reached stage
    /// alike.
    /// </summary>
    static SceneObject Stage(out Image icon, out Text number) =>
        Kit.Stack(Kit.Icon(null, 120).As(out icon), Kit.Outlined(null, 44).As(out number)).Sized(150, 120);
}
