/*
 * Builds the popup's view tree and hands its objects to the components that drive them. Build
 * creates Spin and its helpers first, lets the tree fill their fields through out parameters, and
 * connects the buttons and the binder last, once these exist. Disc paints one segment for each
 * configured gift and gives the amount texts to GiftValues, sorted by kind.
 */
namespace Zelvoran.Rewards;

public static class SpinPopupLayout
{
    /// <summary>
    /// The disc keeps the ratio 736 to 932 to its stand: 800 * 736 / 932 is about 632.
    /// </summary>
    private const float StandSize = 800, DiscSize = StandSize * 736 / 932;

    /// <summary>
    /// The close button calls SpinPopup.Close, not OnCloseButtonClicked, so it obeys the check for
    /// a turning wheel.
    /// </summary>
    public static SpinPopup Build() => Kit.Popup<SpinPopup>("UI.LUCKY_WHEEL", width: 960, close: popup => popup.Close(), body: popup =>
    {
        // These objects must exist before the tree is built, because the As(out ...) calls below
        // write straight into their fields.
        var spin = popup.spin = new Spin();
        var chipIcon = spin.chipIcon = new ChipIcon();
        var buttons = spin.spinButton = new NewSpinButton();
        var values = spin.giftValues = new GiftValues();
        spin.baseSpin = new BaseSpin();
        return Kit.Column(20,
            Kit.Area(
                    Kit.Figure("wheel/base", "idle").Sized(StandSize).Pinned(Anchor.Center).As(out spin.baseSpin.skeletonGrp),
                    Disc(values).Pinned(Anchor.Center).As(out spin.spinChild),
                    Kit.Icon("wheel/hub", 150).Pinned(Anchor.Center),
                    Kit.Area().Sized(10).Pinned(Anchor.Center).As(out spin.collectPoint),
                    Kit.Icon("wheel/pointer", 120).Pinned(Anchor.Top, 0, -8),
                    ChipCorner(chipIcon, out spin.chipCountTxt).Pinned(Anchor.BottomRight, -60, 60))
                .Sized(StandSize).Do(area =>
                {
                    // The area carries spin and also takes these two as components; the chip icon
                    // and the buttons are carried by their own parts of the tree.
                    area.Add(values);
                    area.Add(spin.baseSpin);
                }).Carrying(spin),
            Kit.Stack(
                    Kit.Button(Tone.Buy, spin.OnGoClicked, Kit.Icon("ui/chip", 64), Kit.Outlined("UI.SPIN", Theme.ButtonSize)).Wide(520).As(out var go),
                    Kit.Button(Tone.Video, spin.OnWatchVideoClicked, Kit.Icon("ui/video", 64), Kit.Outlined("UI.SPIN", Theme.ButtonSize),
                        Kit.Outlined(null, Theme.SmallSize).Saying("{VideoSpinCount}/4").As(out var videoCount)).Wide(520).As(out var video),
                    Kit.Button(Tone.Buy, spin.ClickButton, Kit.Outlined("UI.SPIN", Theme.ButtonSize), Kit.Icon("ui/gem", 60),
                        Kit.Outlined(null, Theme.ButtonSize).Saying("{GemCostText}").As(out var gemCost)).Wide(520).As(out var gem))
                .Tall(Theme.ButtonHeight).Carrying(buttons),
            Kit.Row(12, Kit.Icon("ui/clock", 52), Kit.Label(null, Theme.BodySize, Theme.Muted).As(out popup.nextTime)).As(out popup.nextChip),
            Kit.Paragraph(null, Theme.SmallSize, Theme.Muted).Wrapped().As(out popup.turnOnNetwork),
            GiftCoinStore.Build().Do(store => (popup.giftCoinStore = store.Get<GiftCoinStore>()).shared = false))
            .Do(_ =>
            {
                (buttons.go, buttons.video, buttons.gem) = (go.Object, video.Object, gem.Object);
                // Only the two texts with a template are bound, and the names in braces match
                // properties of SpinPopup: with VideoSpinCount at 3, the first reads 3/4. Renaming
                // such a property means changing its template too.
                popup.binder = popup.Add(new DataBinder { texts = [videoCount, gemCost] });
            });

        // The still icon and both rigs start out of sight, so which of them appears is left to the
        // code that uses ChipIcon.
        SceneObject ChipCorner(ChipIcon icon, out Text count) => Kit.Area(
                Kit.Icon("ui/chip", 110).Pinned(Anchor.Center).Hidden().As(out var still),
                Kit.Figure("wheel/chip").Sized(110).Pinned(Anchor.Center).As(out icon.skeletonGrp).Do(rig => rig.SetActive(false)),
                Kit.Figure("wheel/chip").Sized(110).Pinned(Anchor.Center).As(out icon.skeletonTemp).Do(rig => rig.SetActive(false)),
                Kit.Outlined(null, 46).Pinned(Anchor.BottomRight, 10, -6).As(out count))
            .Sized(130).Do(_ => icon.fakeIcon = still.Object).Carrying(icon).Object;
    });

    /// <summary>The turning disc. Gift i is painted i segments clockwise from the pointer, with its picture and amount.</summary>
    private static SceneObject Disc(GiftValues values)
    {
        var gifts = HourlyGift.Configuration.gifts;
        var disc = Kit.Picture("wheel/disc").Sized(DiscSize).Object;
        List<Text> amounts = [], gems = [], cards = [];
        // With 8 gifts a step is 45 degrees, and gift 2 is turned by -90, a quarter clockwise from
        // the pointer. The order in the configuration is therefore the order round the disc.
        float step = 360f / gifts.Length, radius = DiscSize / 2;
        for (int i = 0; i < gifts.Length; i++)
        {
            var gift = gifts[i];
            // Each segment is as large as the disc and turns about its centre, so picture and text
            // are placed as if at the top, at about 158 and 253 units from the centre, and swing
            // into place together. Power-ups and spins get no text.
            var segment = Kit.Area(
                    Kit.Icon(IconOf(gift), 84).Pinned(Anchor.Center, 0, radius * 0.5f),
                    gift.type == HourlyGift.GiftType.POWERUP || gift.type == HourlyGift.GiftType.SPIN ? null
                        : Kit.Outlined(null, 30).Sized(120, 40)
                            .Pinned(Anchor.Center, 0, radius * 0.8f).Do(text => (gift.type switch
                            {
                                HourlyGift.GiftType.GEM => gems,
                                HourlyGift.GiftType.CARD => cards,
                                _ => amounts,
                            }).Add(text)))
                .Sized(DiscSize).Pinned(Anchor.Center).Turned(-step * i);
            // The lists grow in gift order but apart: for GOLD, GEM, GOLD the amounts hold gifts 0
            // and 2 and the gems hold gift 1. An index into one of these arrays is thus not a
            // gift's index.
            disc.With(segment);
        }
        (values.giftsValue, values.staticGifts, values.cardText) = ([.. amounts], [.. gems], [.. cards]);
        return disc;
    }

    /// <summary>
    /// Gems change to the pile at 50, so 49 still shows a single gem. The last arm serves SPIN and
    /// any type without an arm of its own.
    /// </summary>
    private static string IconOf(HourlyGift.GiftInfo gift) => gift.type switch
    {
        HourlyGift.GiftType.GEM => gift.Value >= 50 ? "ui/gem-pile" : "ui/gem",
        HourlyGift.GiftType.GOLD => "ui/coin-pile",
        HourlyGift.GiftType.CARD => "cards/back",
        HourlyGift.GiftType.POWERUP => "calendar/power-up",
        HourlyGift.GiftType.MILK => "ui/milk",
        _ => "ui/chip",
    };
}
