/*
 * Builds the row of the prestige entry around a PrestigeItem. The item is created first, because
 * the As calls store the picture, hint and button in its fields and the button is bound to its
 * OpenPanel method.
 */
namespace Zelvoran.Progression;

public static class PrestigeItemLayout
{
    public static PrestigeItem Build()
    {
        var item = new PrestigeItem();
        return Kit.Row(18,
            Kit.Stack(Kit.Box(Color.Hex(0xD6EEFF), 28, Theme.Line), Kit.Icon("prestige/rocket", 132).As(out item.prestigeImage)).Sized(EconomyKit.TileSize),
            Kit.Column(4,
                Kit.Title("PRES.PRESTIGE", 42).Left(),
                Kit.Paragraph("PRES.RESTART", 30).Left(),
                Kit.Title(null, 30, Theme.Red).Left().As(out item.availableAt)).Grow(),
            Kit.Button("CTAB.PRES", Tone.Violet, item.OpenPanel).Sized(EconomyKit.ButtonWidth, 112).As(out item.prestigeRipple))
            .OnCard().Padded(new Insets(18, 14, 22, 14)).Tall(EconomyKit.RowHeight).Carrying(item);
    }
}
