namespace Zelvoran.Progression;

public static class MoreMilkPrestigePopupLayout
{
    public static MoreMilkPrestigePopup Build() => Kit.Popup<MoreMilkPrestigePopup>("PRES.MORE_MILK", popup => Kit.Column(28,
        Kit.Spotlight(320,
            Kit.Icon("ui/milk-crate", 230).Pulsing(),
            // Stuck on the crate's corner, well inside the popup: the label is as wide as its text and centred on its place.
            Kit.Outlined(null, 72, Theme.Gold).As(out popup.additionBonus).Pinned(Anchor.Center, 170, -80)),
        Kit.Paragraph(null, 42, Theme.Ink).As(out popup.description),
        Kit.VideoButton("BT.VIDEO_BONUS", popup.WatchVideo),
        Kit.Button(Tone.Buy, popup.ClickPrestige, Kit.Outlined(null, Theme.ButtonSize).As(out popup.prestigeLabel))), width: 860);
}
