namespace Zelvoran.Rewards;

public static class SpinWheelLayout
{
    /// <summary>
    /// The wheel's button on the race screen, with a dot while a turn can still be had for a video and, across its foot where its name
    /// was, the time to the next free chip.
    /// </summary>
    public static SpinWheel Build()
    {
        var view = new SpinWheel();
        var countdown = new HourlyGiftButton();
        var button = Kit.SideButton("wheel/button", view.OnClick, "UI.SPIN");
        countdown.caption = button.FindInChildren<LocalizedText>()!.Object;
        countdown.timeBox = Kit.Stack(Kit.Outlined(null, 28).As(out countdown.time)).Padded(new Insets(8, 0)).Backed(Kit.Box(Theme.Violet, 18, 5))
            .Across(0, -6).Tall(40).Hidden().Object;
        // A clock set back days makes the reading long; it shrinks to stay on its plate, as the tab names do.
        countdown.time.MinFontSize = 20;
        view.button = button.With(Kit.Dot().As(out view.noti), countdown.timeBox).Pinned(Anchor.Center).Hidden().Object;
        view.button.Add(countdown);
        return Kit.Area(view.button).Fill().Carrying(view);
    }

    /// <summary>The chip that waits on the race screen, and the chips that fly across the screen for a calendar day, both to the wheel.</summary>
    public static ChipChip Chips(SceneObject wheelSlot, SceneObject flyLayer)
    {
        var chips = new ChipChip
        {
            targetPoint = wheelSlot,
            chipTargetPos = wheelSlot,
            chipInstanceParent = flyLayer,
            chipTemplate = new(() => Kit.Icon("ui/chip", 110).Pinned(Anchor.Center).Object),
        };
        // Below the starter offer, which sits low in its slot.
        chips.originPoint = Kit.Area().Sized(10).Pinned(Anchor.Center, 0, -36).Object;
        chips.chipIcon = Kit.Icon("ui/chip", 96).Pulsing(0.08f).Clickable(chips.OnClick).Pinned(Anchor.Center).Hidden().Object;
        flyLayer.With(Kit.Area().Sized(10).Pinned(Anchor.Center, 0, -200).As(out chips.chipOriginPos));
        return Kit.Area(chips.originPoint, chips.chipIcon).Fill().Carrying(chips);
    }
}
