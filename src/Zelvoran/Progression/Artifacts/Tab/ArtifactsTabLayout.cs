/*
 * Builds the magic tools tab, its header and the rows of its list. Build fills the fields that
 * ArtifactUIManager.UpdateUI switches: a hint card before the first prestige, and the buttons,
 * speed line and list after it. The list gets Row as its template and creates rows from it as
 * tools are gained.
 */
namespace Zelvoran.Progression;

public static class ArtifactsTabLayout
{
    /// <summary>The pale violet behind a tool's picture.</summary>
    public static Color Tile => Color.Hex(0xE9DDFF);

    public static ArtifactUIManager Build()
    {
        var tab = new ArtifactUIManager();
        var list = new ArtifactListContent { itemTemplate = new(Row) };
        // UpdateUI hides the parent of the buy button, which here is the row that also holds the
        // reset button. Moving the buy button to another container would change what disappears
        // with it.
        return Kit.Column(EconomyKit.RowGap,
            Kit.Row(20,
                Kit.Spotlight(190, Kit.Icon("ui/tab-artifact", 150)).Wide(190),
                Kit.Column(10, Kit.Title("MAGTAB.MG_TOOL", 44).Left(), Kit.Paragraph("MAGTAB.BEER_SPEND", 32).Left()).Grow())
                .OnCard().Object.As(out tab.showWhenHaveNothing),
            Kit.Row(16,
                Kit.Button(Tone.Buy, tab.BuyNewPowarr, Kit.Icon("ui/plus", 52), Kit.Outlined("MAGTAB.GET_MORE", 40)).Grow().As(out tab.moreButton)
                    .Do(button => tab.buttonBuy = button.Add(new MoreButton { button = button })),
                Kit.Button("MAGTAB.RESET_ALL", Tone.Danger, tab.ShowUIResetAllPowarr).Wide(330).Object.As(out tab.buttonReset)),
            Kit.Row(12, Kit.Icon("ui/speed", 52), Kit.Outlined(null, 36, Theme.PaleGold).Left().As(out var speed).Grow())
                .Carrying(new ArtifactMPSView { textView = speed }).Object.As(out tab.speedView),
            Kit.Column(EconomyKit.RowGap).As(out list.itemStore).Carrying(list).As(out tab.atfListView)).Carrying(tab);
    }

    /// <summary>The milk balance and the tools owned, in the tab's header.</summary>
    public static Node[] HeaderInfo() =>
    [
        Kit.Icon("ui/milk", 56),
        Kit.Outlined(null, 40).Add<ReputationTextView>(),
        Kit.Box(Theme.LightIndigo, 3).Sized(6, 48),
        Kit.Outlined(null, 32, Theme.PaleGold).Do(text => text.Add(new ArtifactUnlockedStatus { textView = text })),
    ];

    /// <summary>
    /// Builds an unbound row; its texts and picture stay empty until ArtifactListContent sets a
    /// target and calls UpdateUI.
    /// </summary>
    static ArtifactItemView Row()
    {
        var row = new ArtifactItemView();
        var button = new ArtifactButtonView();
        // The price button and the max tag share the same centre, and ArtifactButtonView.Setup
        // shows just one of them. The benefit text, description2, stands above description1. Do
        // runs after the children are built, so tile is already set when it becomes the avatar
        // where the upgrade animation plays, with the card as its parent.
        return EconomyKit.RowCard(row.ShowInfo,
            Kit.Stack(Kit.Box(ArtifactsTabLayout.Tile, 28, Theme.Line), Kit.Icon(null, 132).As(out row.iconView)).Sized(EconomyKit.TileSize).As(out var tile),
            Kit.Column(2,
                Kit.Row(10, Kit.Title(null, 40).Left().As(out row.nameView), Kit.Icon("ui/info", 40), Kit.Spacer()),
                Kit.Label(null, 30, Theme.Of(Tone.Buy).Lip).Left().As(out row.description2),
                Kit.Label(null, 28, Theme.Muted).Left().As(out row.description1)).Grow(),
            Kit.Area(
                Kit.Title(null, 28, Theme.Muted).Tall(34).Across(1, 2).As(out row.levelView),
                Kit.PriceButton("ui/milk", out var price, button.OnClick).Sized(EconomyKit.ButtonWidth, 100).Pinned(Anchor.Center)
                    .Do(price => button.button = price.Add(new VarnitButton { contentText = price.Label })),
                EconomyKit.Tag("GTAB.MAX", Theme.Gold, 46).Sized(EconomyKit.ButtonWidth - 60, 84).Pinned(Anchor.Center).Hidden().As(out button.maxIcon))
                .Sized(EconomyKit.ButtonWidth, 164))
            .Do(card => (button.avatar, button.parent, row.buttonView) = (tile.Object, card.Object, card.Add(button)))
            .Carrying(row);
    }
}
