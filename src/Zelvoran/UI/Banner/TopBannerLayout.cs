/*
 * Builds the top banner's tree and fills the fields TopBanner works with. The component is created
 * first, because the buttons take its methods as handlers and the controls are written into its
 * fields while the tree is put together. The boss, leave and drop buttons start hidden until the
 * banner is told to show them.
 */
namespace Zelvoran.UI;

static class TopBannerLayout
{
    private const float CornerButtonSize = 124, RaceButtonsY = -458;

    public static TopBanner Build()
    {
        var banner = SceneObject.Create<TopBanner>().Across(1).Tall(520);
        (banner.coinSprite, banner.x2CoinSprite) = (Sprite.Load("ui/coin"), Sprite.Load("ui/coin-double"));
        banner.With(
            Kit.IconButton("ui/gear", Tone.Neutral, banner.ShowSettings, CornerButtonSize).Pinned(Anchor.TopLeft, 86, -86),
            Kit.IconButton("ui/trophy", Tone.Neutral, banner.ShowTrophies, CornerButtonSize).Pinned(Anchor.TopRight, -86, -86)
                .Object.As(out banner.achievement),
            Kit.Row(14, Kit.Icon("ui/coin", 80).As(out banner.coinImage), Kit.Outlined(null, 76).As(out banner.totalCoin))
                .Sized(680, 96).Pinned(Anchor.Top, 0, -344),
            Kit.Outlined(null, 32).Sized(400, 44).Pinned(Anchor.Top, 0, -412).As(out banner.lap),
            Kit.Row(20,
                RaceButton("ui/flag", Tone.Buy, banner.BossRace, out banner.bossRaceText).As(out banner.bossRaceBtn),
                RaceButton("ui/door", Tone.Danger, banner.LeaveRace, out banner.leaveBossText).As(out banner.leaveBossRaceBtn),
                Kit.Button("MS.GIVEUP", Tone.Danger, banner.Drop).Sized(260, 104).Hidden().Object.As(out banner.drop))
                .Pinned(Anchor.Top, 0, RaceButtonsY - 28));
        // The coin picture is assigned while the tree above is built, so the anchor and the zoom
        // can only be taken from it afterwards.
        banner.coinAnchor = banner.coinImage.Object;
        banner.coinZoom = banner.coinImage.Add<CoinZoom>();
        return banner;
    }

    /// <summary>
    /// The label is built without text; TopBanner writes it just before showing the button.
    /// </summary>
    private static SceneObject RaceButton(string icon, Tone tone, Action onClick, out Text label) =>
        Kit.Button(tone, onClick, Kit.Icon(icon, 64), Kit.Outlined(null, 28).As(out label)).Padded(new Insets(20, 4, 20, 14))
            .Sized(300, 104).Hidden().Object;
}
