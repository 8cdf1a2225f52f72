/*
 * Builds the cards tab: a header with the info button, set progress and shop button, above a
 * six-column grid. The grid starts empty; CardDataView fills it by instantiating the Cell template
 * once per card.
 */
namespace Zelvoran.Rewards;

public static class CardsTabLayout
{
    const float CellWidth = 158;

    public static CardDataView Build()
    {
        var view = new CardDataView { cardItemTemplate = new(Cell) };
        return Kit.Column(20,
            Kit.Row(20,
                Kit.IconButton("ui/info", Tone.Info, view.ShowCardInfo, 96),
                Kit.Column(6,
                    Kit.Outlined(null, 30).Stretched().As(out view.cardInfo),
                    Kit.Bar(Theme.Green, 34).As(out view.cardProgress)).Grow(),
                Kit.Button("CARDTAB.MORE_CARD", Tone.Buy, view.ShowCardShop).Sized(270, 108)
                    .With(Kit.Badge(out view.dealCount).As(out view.dealItemAvaiable)).Object.As(out view.cardShopButton))
                .Padded(18).Backed(Kit.Box(Theme.DeepIndigo)),
            Kit.Grid(6, CardFaceLayout.SizeOf(CellWidth), 16).As(out view.grid)).Carrying(view);
    }

    /// <summary>
    /// The notification must start hidden, because CardItemView reads its active state as "in the
    /// deal". Until UpdateNotification turns it on, a tap opens the plain card popup, and a locked
    /// card lies face down.
    /// </summary>
    static CardItemView Cell()
    {
        var cell = new CardItemView();
        return Kit.Area(
                CardFaceLayout.Build(CellWidth).Pinned(Anchor.Center).As(out cell.icon),
                CardFaceLayout.LevelBadge(out cell.level).As(out cell.levelBadge),
                Kit.Icon(null, 72).Pinned(Anchor.TopRight, -20, -20).Pulsing().Hidden().As(out cell.notification))
            .Clickable(cell.Open).Carrying(cell);
    }
}
