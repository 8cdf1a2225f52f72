/*
 * Builds the chest popup: picture, looping card preview, two-column content grid and price button.
 * Name and row template are assigned once the popup is built, as the name text is the popup's own
 * title.
 */
namespace Zelvoran.Rewards;

public static class BuyChestPopupLayout
{
    public static BuyChestPopup Build() => Kit.Popup<BuyChestPopup>(null, width: 980, body: popup => Kit.Column(20,
            Kit.Spotlight(330, Kit.Picture(null).Sized(350, 300).Pulsing(0.03f, 1.6f).As(out popup.tilteIcon)),
            CardPresentationLayout.RandomCards().As(out popup.randomCardsView),
            Kit.Grid(2, new Vector2(440, 112), 12).As(out popup.ui),
            Kit.PriceButton("ui/gem", out popup.price, popup.Buy)))
        .Do(popup => (popup.name, popup.rowTemplate) = (Kit.TitleOf(popup), new(Row)));

    /// <summary>
    /// Runs once for each AddRow call. Cells are 440 by 112, two across, so five entries take three
    /// lines of the grid.
    /// </summary>
    static ChestContentRow Row()
    {
        var row = new ChestContentRow();
        return Kit.Row(16,
            Kit.Icon(null, 92).As(out row.icon),
            Kit.Column(-4, Kit.Label(null, 30, Theme.Muted).Left().As(out row.label), Kit.Title(null, 42).Left().As(out row.total)).Grow())
            .InWell(10).Carrying(row);
    }
}
