namespace Zelvoran.Rewards;

public static class PinataLayout
{
    /// <summary>Small and high enough that its legs clear the mirror at the left end of the road, as it flies in and as it hangs, and its
    /// balloon the boss race button above.</summary>
    private const float PinataSize = 216, HangHeight = 300;

    /// <summary>The pinata, hanging left of the car, and the point off the left edge that it flies in from, so that its way in never
    /// crosses the monkey, which waits right of the car.</summary>
    public static PinataManager Build()
    {
        var manager = new PinataManager();
        var view = manager.pinataView = new PinataView();
        Kit.Area(
                Kit.Figure("pinata/pinata").Sized(PinataSize).Pinned(Anchor.Center).As(out view.pinataSkeleton),
                Kit.Area().Fill().Blocking().Clickable(view.OnClick, 1).Do(area => view.hitArea = area.Get<Image>()))
            .Sized(PinataSize).Pinned(Anchor.Center, -230, HangHeight).Hidden().Carrying(view);
        return Kit.Area(view.Object, Kit.Area().Sized(10).Pinned(Anchor.Left, -320, HangHeight).As(out manager.targetIntroPinata)).Fill().Carrying(manager);
    }

    public static PinataGiftPopup GiftPopup() => Kit.Popup<PinataGiftPopup>("PB.PINATA_BONUS", width: 900, close: popup => popup.Close(), body: popup =>
    {
        var control = popup.pinataTypeControl = new PinataTypeControl();
        popup.giftColor = [Theme.Orange, Theme.Violet, Theme.Blue];
        return Kit.Column(24,
            Kit.Spotlight(380,
                Kit.Area(
                        Shown("pinata/hold-racing", out control.holdRacing, out control.holdRacingAnim),
                        Shown("pinata/fortune-truck", out control.fortuneTruck, out control.fortuneTruckAnim),
                        Shown("pinata/super-speed", out control.doubleAllMps, out control.doubleAllMpsAnim))
                    .Sized(340).Pinned(Anchor.Center).Carrying(control),
                Kit.Icon(null, 300).Pinned(Anchor.Center).With(Kit.Icon(null, 190).Pinned(Anchor.Center).As(out popup.skillIcon)).As(out popup.skillBgIcon)),
            Kit.Title(null, 56).As(out popup.bonusName),
            Kit.Paragraph(null).Wrapped().As(out popup.descriptionGift),
            Kit.Label("UI.PINATA_WATCH", Theme.SmallSize, Theme.Muted).As(out var watchLabel),
            Kit.Label("UI.PINATA_READY", Theme.SmallSize, Theme.Green).As(out var readyLabel),
            Kit.VideoButton("MB.WATCH_VD", popup.WatchVideo).Wide(480).As(out var watch),
            Kit.Button("BT.COLLECT", Tone.Buy, popup.Collect).Wide(480).As(out var collect))
            .Do(_ => (popup.watchVideoLabel, popup.collectGiftLabel, popup.watchVideoBtn, popup.collectBtn) =
                (watchLabel.Object, readyLabel.Object, watch.Object, collect.Object));
    });

    public static PinataBonusGemPopup BonusGemPopup() => Kit.Popup<PinataBonusGemPopup>("NOTI.PINATA_GEM", width: 860, close: popup => popup.Close(),
        body: popup => Kit.Column(28,
            Kit.Spotlight(320, Kit.Icon("ui/gem-pile", 260).Pulsing(0.04f, 1.4f)),
            Kit.Row(12, Kit.Icon("ui/gem", 64), Kit.Title(null, 72).As(out popup.gemAmount)),
            Kit.Paragraph(null).Wrapped().As(out popup.description),
            Kit.VideoButton("MB.WATCH_VD", popup.WatchVideo).Wide(480).As(out var watch),
            Kit.Button("BT.COLLECT", Tone.Buy, popup.Collect).Wide(480).As(out var collect))
        .Do(_ => (popup.watchVideoBtn, popup.collectBtn) = (watch.Object, collect.Object)));

    /// <summary>The height of a boost bar's row and the gap between rows: low enough that all three fit between the gold and the monkey.</summary>
    private const float BarRowHeight = 40, BarRowGap = 7;

    /// <summary>A bar for each power-up that a pinata can boost, stacked beside the race.</summary>
    public static PinataDurationManager Bars()
    {
        var bars = new PinataDurationManager
        {
            holdRacing = Bar("powerups/hold-racing", "pinata/hold-racing", Theme.Orange),
            fortuneTruck = Bar("powerups/fortune-truck", "pinata/fortune-truck", Theme.Violet),
            doubleAllMps = Bar("powerups/super-speed", "pinata/super-speed", Theme.Blue),
        };
        return Kit.Column(BarRowGap, bars.holdRacing, bars.fortuneTruck, bars.doubleAllMps).At(Anchor.TopRight).Carrying(bars);
    }

    private static SceneObject Shown(string rig, out SceneObject picture, out PinataSkeletalAnim anim)
    {
        anim = new PinataSkeletalAnim();
        var figure = Kit.Figure(rig).Sized(340).Pinned(Anchor.Center).As(out anim.anim);
        picture = Kit.Area(figure).Fill().Hidden().Object;
        figure.Object.Add(anim);
        return picture;
    }

    private static PinataDurationView Bar(string icon, string rig, Color colour)
    {
        var view = new PinataDurationView { anim = new PinataSkeletalAnim() };
        Kit.Figure(rig).Sized(BarRowHeight).Hidden().As(out view.anim.anim).Object.Add(view.anim);
        return Kit.Row(6,
                Kit.Area(Kit.Icon(icon, BarRowHeight - 2).Pinned(Anchor.Center), view.anim.Object).Sized(BarRowHeight),
                Kit.Area(
                        Kit.Box(Theme.DeepIndigo, 10, Theme.Line).Fill(),
                        Kit.Box(colour, 7).Fill(new Insets(5, 5)).Do(bar => bar.FillMethod = FillMethod.Horizontal).As(out view.progress))
                    .Sized(106, 24))
            .Hidden().Carrying(view);
    }
}
