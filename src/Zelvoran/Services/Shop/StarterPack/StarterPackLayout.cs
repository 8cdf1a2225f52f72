/*
 * Builds the starter offer's two views: the popup and the HUD icon. Each hands its changing texts
 * and images to its component's fields; StarterPackPopup fills its own when shown, and
 * StarterPackManager writes the timer each second.
 */
namespace Zelvoran.Services;

static class StarterPackLayout
{
    /// <summary>
    /// The loading object comes last in its stack, so it lies over the buy button, and it matches
    /// its width of 480. It must start hidden, because Purcharse ignores taps while it is active.
    /// </summary>
    public static StarterPackPopup Popup() => Kit.Popup<StarterPackPopup>("SP.POPUP_HEADER", popup =>
        Kit.Column(22,
            Kit.Stack(
                Kit.Spotlight(360, Kit.Picture("shop/starter-pack").Sized(380, 330).Pulsing(0.03f, 1.6f)),
                Kit.Stack(Kit.Picture("shop/sale-stamp").Sized(170), Kit.Outlined(null, 42).Turned(-12).As(out popup.stampText))
                    .Pinned(Anchor.TopLeft, 90, -40)).Tall(360).Stretched(),
            Kit.Grid(2, new Vector2(400, 112), 14,
                Content("ui/coin", out popup.goldBonusText),
                Content("ui/gem", out popup.gemBonusText),
                PowerUp(out popup.powerUp1Icon),
                PowerUp(out popup.powerUp2Icon)),
            Kit.Row(10, Kit.Icon("ui/clock", 48), Kit.Title(null, 40, Theme.Red).As(out popup.timeRemainingText)),
            Kit.Row(16, Kit.Label("UI.WORTH", 36, Theme.Muted), Kit.Title(null, 44, Theme.Muted).As(out popup.realpurchaseText)
                .Do(worth => worth.Object.AddChild(Kit.Box(Theme.Red, 3).Across(0.5f).Tall(6)))),
            Kit.Stack(
                Kit.Button(Tone.Buy, popup.Purcharse, Kit.Outlined(null, 54).As(out popup.fakePurchaseText)).Wide(480),
                Kit.Stack(Kit.Icon("shop/spinner", 84).Do(spin => spin.Looping(1, t => spin.Object.LocalRotation = -360 * t)))
                    .Backed(Kit.Box(Theme.Dim, 30)).Sized(480, Theme.ButtonHeight).Hidden().Object.As(out popup.loading)),
            Kit.Paragraph("SP.DES_CONTENT2", Theme.SmallSize)));

    /// <summary>The HUD's icon, which counts the offer down.</summary>
    public static StarterPackManager Icon()
    {
        var manager = new StarterPackManager();
        var icon = Kit.SideButton("shop/starter-pack", manager.OnClick,
            Kit.Stack(Kit.Outlined(null, 28).As(out manager.timer)).Backed(Kit.Box(Theme.Red, 18, 5)));
        // The manager is carried by the outer area, not by this icon. Switching giftItem off
        // therefore leaves the manager active, still able to hear the level event and show the
        // icon later.
        manager.giftItem = icon.Object;
        return Kit.Area(icon.Pinned(Anchor.Center)).Sized(140).Carrying(manager);
    }

    private static SceneObject Content(string icon, out Text amount) =>
        Kit.Row(12, Kit.Icon(icon, 70), Kit.Title(null, 46).Left().Grow().As(out amount)).InWell(14).Object;

    /// <summary>
    /// The icon stays empty until the popup looks up its sprite by power-up id. The text is fixed,
    /// as the pack adds one of each.
    /// </summary>
    private static SceneObject PowerUp(out Image icon) =>
        Kit.Row(12, Kit.Icon(null, 80).As(out icon), Kit.Title("UI.ONE_MORE", 46).Left().Grow()).InWell(14).Object;
}
