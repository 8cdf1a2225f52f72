namespace Zelvoran.Services;

static class X2GoldLayout
{
    public static X2GoldPopup Popup() => Kit.Popup<X2GoldPopup>(null, popup =>
            Kit.Column(26,
                Kit.Spotlight(340, Kit.Icon("powerups/x2-gold", 260).Pulsing(0.04f, 1.4f)),
                Kit.Paragraph(null, 40).As(out popup.description),
                Kit.Row(14, Kit.Icon("ui/clock", 52), Kit.Bar(Theme.Gold, 44).Grow().As(out popup.progress),
                    Kit.Title(null, 44).Wide(190).As(out popup.timeText)),
                Kit.Stack(
                    Kit.Button("BT.OK", Tone.Info, popup.OnCloseButtonClicked).Wide(460).Object.As(out popup.okButton),
                    Kit.VideoButton("BT.VIDEO_BONUS", popup.WatchVideo).Wide(460).Object.As(out popup.videoButton))))
        .Do(popup => popup.title = Kit.TitleOf(popup));

    /// <summary>The top banner's button.</summary>
    public static X2GoldButton Button()
    {
        var button = new X2GoldButton();
        var face = Kit.Column(0,
                Kit.Icon("powerups/x2-gold", 116).As(out button.picture),
                Kit.Bar(Theme.Gold, 20).Wide(120).As(out button.progress))
            .Do(column => column.Looping(1.2f, t => column.Object.LocalScale = new Vector2(1 + 0.08f * Ease.Pulse(t))));
        button.btnEffect = face.Object.Get<Animator>();
        return Kit.Area(
                face.Pinned(Anchor.Center, 0, 14),
                Kit.Stack(Kit.Outlined(null, 30).As(out button.xText)).Padded(new Insets(14, 2)).Backed(Kit.Box(Theme.Ink.WithAlpha(0.55f), 20))
                    .Pinned(Anchor.Bottom, 0, 10))
            .Sized(220, 170).Clickable(button.OnClicked).Carrying(button);
    }
}
