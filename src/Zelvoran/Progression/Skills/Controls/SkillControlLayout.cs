/*
 * Builds the skill row in code. Build makes one slot per skill and a last one for the auto pilot,
 * pins the row to the bottom and gives the container its parents and templates. The slots start
 * empty: SkillControlContainer.CreatUISkills puts a Button and a Bar into each skill slot. The As
 * calls and out parameters write the made elements into component fields, so the code that later
 * uses those fields depends on this wiring.
 */
namespace Zelvoran.Progression;

/// <summary>The race's skill buttons: a tile for each skill, and the bars of what runs above it.</summary>
public static class SkillControlLayout
{
    /// <summary>
    /// Bars are as wide as buttons, so one does not reach over the neighbouring slot. With 4 skills
    /// the row has five tiles of 150 and four gaps of 28, 862 in all.
    /// </summary>
    const float ButtonSize = 150, BarWidth = 150, BarHeight = 40, SlotGap = 28;

    public static SkillControlContainer Build(int slots = 4)
    {
        var container = new SkillControlContainer { skillAmount = slots, skillControlPrefab = new(Button), skillDurationPrefab = new(Bar) };
        (container.autoPilotControlPrefab, container.autoPilotDurationPrefab) = (new(AutoPilotControlLayout.Button), new(AutoPilotControlLayout.Bar));
        // Entry i of both arrays comes from the same Slot call, and the container relies on that
        // to pair a button with its bar.
        var buttons = new SceneObject[slots];
        var bars = new SceneObject[slots];
        var row = Kit.Row(SlotGap);
        for (int i = 0; i < slots; i++)
            row.With(Slot(out buttons[i], out bars[i]));
        row.With(Slot(out container.autoPilotParrent, out container.autoPilotDurationParrent));
        (container.skillParentItems, container.skillDurationParentItems, container.containerCoolDown) = (buttons, bars, row.Object);
        return Kit.Area(row.Pinned(Anchor.Bottom)).Fill().Carrying(container);
    }

    /// <summary>
    /// The bars start at 150 + 10 = 160 from the bottom, just above the tile. The slot's own size
    /// stays that of the button, so the bars stand outside it.
    /// </summary>
    static SceneObject Slot(out SceneObject button, out SceneObject bars) => Kit.Area(
            Kit.Area().Sized(ButtonSize).At(Anchor.Bottom).As(out button),
            Kit.Column(6).Wide(BarWidth).At(Anchor.Bottom, 0, ButtonSize + 10).As(out bars))
        .Sized(ButtonSize, ButtonSize);

    static SkillControl Button()
    {
        // The control exists before its tree, because the tree writes into its fields and binds
        // taps to its methods.
        var control = new SkillControl
        {
            rageFilm = Sprite.Load("skills/rage"),
            ghostFilm = Sprite.Load("skills/ghost-rider"),
            coinRainFilm = Sprite.Load("skills/gold-rain"),
            nitrousFilm = Sprite.Load("skills/nitrous"),
        };
        // The names mislead: circleCoolDown shows the skill's icon, and circleCountDown is the
        // radial cover that sweeps. Their sprites are null until SkillControl.Init sets them. The
        // skip area lies over the rest and starts hidden; the cool-down shows it to take taps
        // while the button is not interactable.
        return Kit.Stack(
                Kit.Picture(null).Fill().As(out control.skillBackground),
                Kit.Picture(null).Fill(18).As(out control.circleCoolDown),
                Kit.Picture(null).Fill().Do(cover => cover.FillMethod = FillMethod.Radial).As(out control.circleCountDown),
                Kit.Outlined(null, 36).Across(0.5f).Tall(44).As(out control.timer),
                Kit.Button(Tone.Video, null, Kit.Icon(null, 40).As(out control.watchVideoImage)).Sized(64).Pinned(Anchor.TopRight, -6, -6).Hidden()
                    .As(out control.watchVideoButton),
                Kit.Area().Fill().Clickable(control.ShowCooldownSkillPopup).Named("Skip").Object.Hidden().As(out control.skipArea))
            .Fill().Clickable(control.Active).As(out control.button)
            .Carrying(control);
    }

    public static BoosterView Bar()
    {
        var view = new BoosterView();
        // The fill is inset by 40 / 2 + 4 = 24 at the icon's end, so it begins under the 40-wide
        // disc that holds the icon.
        return DurationBar(Theme.Gold, out view.duration, out view.icon).Carrying(view);
    }

    /// <summary>A small round icon at the left end of a bar that empties, in the colour of what runs.</summary>
    internal static SceneObject DurationBar(Color fill, out Image duration, out Image icon) => Kit.Area(
            Kit.Box(Theme.DeepIndigo, 14, 5).Fill(new Insets(BarHeight / 2, 5, 0, 5)),
            Kit.Box(fill, 10).Fill(new Insets(BarHeight / 2 + 4, 9, 4, 9)).Do(bar => bar.FillMethod = FillMethod.Horizontal).As(out duration),
            Kit.Box(Theme.Cream, BarHeight / 2, 5).Sized(BarHeight).At(Anchor.Left),
            Kit.Icon(null, BarHeight - 8).At(Anchor.Left, 4, 0).As(out icon))
        .Sized(BarWidth, BarHeight);
}
