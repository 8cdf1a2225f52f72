/*
 * Builds the prestige popup and fills the fields that PrestigePanel works with. Body lays out the
 * column and its As calls store the texts, images and rows; the step after it loads the two share
 * sprites and adds the box from Details. PrestigePanel writes to these fields without a null
 * check, so a node dropped here must also go from its code.
 */
namespace Zelvoran.Progression;

public static class PrestigePanelLayout
{
    public static PrestigePanel Build() => Kit.Popup<PrestigePanel>("PRES.PRESTIGE", Body, width: 940).Do(panel =>
    {
        (panel.onStatus, panel.offStatus) = (Sprite.Load("ui/check"), Sprite.Load("ui/close"));
        // The box is pinned over the rewards, so it is added to the popup's own object instead of
        // taking a row in the column.
        panel.Object.AddChild(Details(panel));
    });

    /// <summary>
    /// Nodes made with a null key or icon get their content in LoadPrestigeData. Where a whole row
    /// is stored through Object, the panel can hide its label, icon and amount with one SetActive.
    /// </summary>
    static Node Body(PrestigePanel panel) => Kit.Column(22,
        Kit.Row(20, Kit.Spotlight(190, Kit.Icon("prestige/rocket", 160)).Wide(190), Kit.Paragraph("PRES.CONFIRM", 34, Theme.Ink).Left().Grow()),
        Kit.Row(14, Loss("PRES.RESET_GEN"), Loss("PRES.RESET_CAR_LVL"), Loss("PRES.RESET_BASIC_SKILLS")),
        Kit.Title("PRES.RWD", 40),
        Kit.Column(10,
            Kit.Row(14,
                Kit.Icon("ui/milk", 96),
                Kit.Title(null, 64, Theme.Ink).Left().As(out panel.totalRepuValue).Grow(),
                Kit.IconButton("ui/info", Tone.Info, panel.ClickInforButton, 84)),
            Kit.Row(14, Kit.Icon("ui/gem", 72), Kit.Title(null, 48).Left().As(out panel.totalGem).Grow(),
                Kit.Icon("ui/card", 72), Kit.Label(null, 34).Left().As(out panel.cardDescription).Grow()),
            Kit.Row(14, Kit.Label("PRES.START", 34).Left().Grow(), Kit.Icon(null, 76).As(out panel.roundImage),
                Kit.Title(null, 44, Theme.Of(Tone.Info).Lip).As(out panel.roundLevel).Wide(240)),
            Kit.Row(14, Kit.Label("PRES.PRESTIGE_PLUS", 34).Left().Grow(), Kit.Title(null, 44, Theme.Red).As(out panel.prestigePlusPlusBeersTxt))
                .Object.As(out panel.prestigePlusPlusObj)).InWell(),
        Kit.Row(16, Kit.Label("PRES.SHARING", 32).Left().Grow(),
            Kit.Stack(Kit.Box(Color.White, 20, 5), Kit.Icon("ui/check", 56).As(out panel.askShareButton)).Sized(84)
                .Clickable(panel.ChangeAskShareStatus)),
        Kit.Row(24,
            Kit.Button(Tone.Violet, panel.OnClickGemBtn, Kit.Outlined("PRES.PRESTIGE_PLUS", 42), Kit.Icon("ui/gem", 48),
                Kit.Outlined(null, 42).Saying($"{Globals.PrestigePlusGems}")).Grow().Object.As(out panel.gemBtn),
            Kit.Button("PRES.GO", Tone.Buy, panel.OnClickGoBtn).Grow()),
        Kit.Paragraph("PRES.PLUS_CONFIRM", 28).Object.As(out panel.prestigePlusDes));

    /// <summary>Where the milk comes from: a box over the rewards that the next tap anywhere closes.</summary>
    static Node Details(PrestigePanel panel) => Kit.Column(8,
            Kit.Title("PRES.MORE_DETAIL", 38),
            Part("BT.STAGE", out panel.raceBeers),
            Part("BT.GEN_LEVEL", out panel.generatorBeers),
            Part("BT.CAR_LEVEL", out panel.carsBeers),
            Part("BT.BONUS", out panel.bonusBeers).Object.As(out panel.bonusObject),
            Kit.Box(Theme.Ink, 3).Tall(5),
            Part("BT.TOTAL", out panel.totalBeers))
        .OnCard(26).Wide(640).Pinned(Anchor.Center, 60, 40).Hidden().Object.As(out panel.detailReward);

    /// <summary>
    /// The amount comes back through the out parameter for LoadPrestigeData to fill, while the
    /// returned row lets Details keep the bonus line as an object that is hidden when there is no
    /// bonus.
    /// </summary>
    static SceneObject Part(string key, out Text amount) =>
        Kit.Row(12, Kit.Label(key, 34).Left().Grow(), Kit.Icon("ui/milk", 44), Kit.Title(null, 38).As(out amount).Wide(150));

    static SceneObject Loss(string key) =>
        Kit.Row(0, Kit.Outlined(key, 30)).Padded(new Insets(18, 8)).Backed(Kit.Box(Theme.Red, 24, 5)).Grow();
}
