namespace Zelvoran.Rewards;

public static class SpinWheelLayout
{
    /// <summary>The wheel's button on the race screen, with a dot while a turn can still be had for a video.</summary>
    public static SpinWheel Build()
    {
        var view = new SpinWheel();
        view.button = Kit.SideButton("wheel/button", view.OnClick, "UI.SPIN")
            .With(Kit.Dot().As(out view.noti)).Pinned(Anchor.Center).Hidden().Object;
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
        chips.originPoint = Kit.Area().Sized(10).Pinned(Anchor.Center).Object;
        chips.chipIcon = Kit.Icon("ui/chip", 110).Pulsing(0.08f).Clickable(chips.OnClick).Pinned(Anchor.Center).Hidden().Object;
        flyLayer.With(Kit.Area().Sized(10).Pinned(Anchor.Center, 0, -200).As(out chips.chipOriginPos));
        return Kit.Area(chips.originPoint, chips.chipIcon).Fill().Carrying(chips);
    }
}
