/*
 * Builds the button and the bar as scene objects, creating each component first so that the tree
 * can write its images and texts into the component's fields and bind clicks to its methods.
 * Carrying then attaches the component to the finished tree.
 */
namespace Zelvoran.Racing;

/// <summary>The auto pilot's tile in the race's skill row, and the bar above it.</summary>
public static class AutoPilotControlLayout
{
    public static AutoPilotControl Button()
    {
        var control = new AutoPilotControl();
        return Kit.Stack(
                Kit.Picture(null).Fill().As(out control.background),
                Kit.Picture(null).Fill(18).As(out control.circleCoolDown),
                Kit.Picture(null).Fill().Do(cover => cover.FillMethod = FillMethod.Radial).As(out control.circleCountDown),
                Kit.Outlined(null, 36).Across(0.5f).Tall(44).As(out control.timer),
                Kit.Area(Kit.Icon("ui/video", 44).Pinned(Anchor.TopRight, -8, -8))
                    .Fill().Clickable(control.ShowAutoPilotPopup).Named("Skip").Object.Hidden().As(out control.watchVideoButton))
            .Fill().Clickable(control.Active).As(out control.button)
            .Carrying(control);
    }

    /// <summary>
    /// Only the fill and the icon are bound here; the view's pilot and button stay null.
    /// </summary>
    public static AutoPilotDurationView Bar()
    {
        var view = new AutoPilotDurationView();
        return SkillControlLayout.DurationBar(Theme.Blue, out view.duration, out view.icon).Carrying(view);
    }
}
