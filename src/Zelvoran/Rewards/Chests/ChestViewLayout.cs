/*
 * Builds the treasure section and the template from which ChestView makes its items. The row of
 * chests becomes the view's content, and below it stand the countdown and the note about coming
 * back tomorrow.
 */
namespace Zelvoran.Rewards;

public static class ChestViewLayout
{
    public static ChestView Build()
    {
        var view = new ChestView { chestItemView = new(Item) };
        return Kit.Column(12,
            Kit.Row(16).As(out view.content),
            Kit.Row(12,
                Kit.Icon("ui/clock", 44),
                Kit.Outlined(null, Theme.SmallSize).As(out view.timeText),
                Kit.Outlined("SHOP_COME_BACK_TO_MORROW", Theme.SmallSize, Theme.Gold).Object.As(out view.info))).Carrying(view);
    }

    /// <summary>
    /// The item starts hidden because ChestView.Generate activates it only after SetUp has given it
    /// a chest. Both the price button and the card lead to Buy, which checks for itself whether the
    /// chest can be bought.
    /// </summary>
    static ChestItemView Item()
    {
        var view = new ChestItemView { disableColor = Color.Hex(0x8E8CA8) };
        return Kit.Column(6,
                Kit.Title(null, 36).Stretched().As(out view.name),
                Kit.Spotlight(210,
                    Kit.Picture(null).Sized(230, 198).As(out view.iconView),
                    Kit.Stack(Kit.Outlined("SHOP_SOLD_OUT")).Padded(new Insets(16, 4)).Backed(Kit.Box(Theme.Red, 16, 6)).Wide(270)
                        .Pinned(Anchor.Center).Turned(12).As(out view.soldout)),
                Kit.PriceButton("ui/gem", out view.price, view.Buy).Tall(104).As(out view.buyButton),
                Kit.Paragraph(null, Theme.SmallSize).Tall(104).As(out view.available))
            .OnCard().Wide(336).Hidden().Clickable(view.Buy, pressedScale: 1).Carrying(view);
    }
}
