/*
 * Lays out the monkey's popup and ties it to its view. The gold, gem and booster blocks are all
 * built, along with both hints and both buttons, and MonkeyPopupView.LoadData later shows those
 * that suit the gift and its state.
 */
namespace Zelvoran.Racing;

public static class MonkeyPopupLayout
{
    public static MonkeyPopup Build() => Kit.Popup<MonkeyPopup>("MB.MNKY_BONUS", width: 900, body: popup =>
    {
        // Made before the column, because the column writes straight into the view's fields and
        // its buttons take the view's methods.
        var view = popup.Add(new MonkeyPopupView { popup = popup });
        popup.monkeyPopupView = view;
        // Hints and buttons come out as components while the view keeps scene objects, so the
        // closing step copies the Object of each.
        return Kit.Column(20,
            Kit.Spotlight(400,
                Kit.Icon(null, 300).Pinned(Anchor.Center).As(out view.backgroundIcon),
                Kit.Icon(null, 260).Pinned(Anchor.Center).As(out view.icon)),
            Kit.Row(12, Kit.Icon("ui/coin", 72), Kit.Outlined(null, 84, Theme.Gold).As(out var gold)).Carrying(new MonkeyStyleGold { title = gold })
                .As(out view.goldSetup),
            Kit.Row(12, Kit.Icon("ui/gem", 72), Kit.Outlined(null, 84, Theme.Violet).As(out var gems)).Carrying(new MonkeyStyleGem { title = gems })
                .As(out view.gemSetup),
            Kit.Column(6,
                    Kit.Title(null, 52).As(out var name),
                    Kit.Label(null, Theme.BodySize, Theme.Violet).As(out var duration),
                    Kit.Paragraph().As(out var description))
                .Carrying(new MonkeyStyleBoost { title = name, duration = duration, description = description }).As(out view.boostSetup),
            Kit.Paragraph("MB.MESSAGE_INVI").As(out var offerHint),
            Kit.Paragraph("MB.MESSAGE_COLLECT").As(out var collectHint),
            Kit.VideoButton("MB.WATCH_VD", view.WatchVideo).As(out var watch),
            Kit.Button("BT.COLLECT", Tone.Buy, view.Collect).As(out var collect))
            .Do(_ => (view.textViewWatchVideo, view.textViewCollect, view.watchVideoBTN, view.collectBTN) =
                (offerHint.Object, collectHint.Object, watch.Object, collect.Object));
    });
}
