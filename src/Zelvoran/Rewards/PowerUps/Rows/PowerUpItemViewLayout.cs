/*
 * Builds the power-up row and the stand-alone list of such rows. Build ties the price button to
 * Buy and the use button to Active, and List passes Build on as the row template.
 */
namespace Zelvoran.Rewards;

public static class PowerUpItemViewLayout
{
    public static PowerUpItemView Build()
    {
        var row = new PowerUpItemView();
        // Both buttons share the last column, and SetupButtonView shows one of them at a time.
        return Kit.Row(22,
            PowerUpTileLayout.Tile(150, out row.icon, out row.backGround),
            Kit.Column(2,
                Kit.Title(null, 42).Left().As(out row.nameView),
                Kit.Paragraph(null, 30).Left().As(out row.detailView),
                Kit.Title(null, 30, Theme.Of(Tone.Buy).Lip).Left().Hidden().As(out row.durationView)).Grow(),
            Kit.Column(4,
                Kit.Label(null, 28, Theme.Muted).Stretched().As(out row.statusText),
                TwoState(Kit.PriceButton("ui/gem", out _, row.Buy)).As(out row.buttonGem),
                TwoState(Kit.Button("PWUPTAB.USE", Tone.Info, row.Active)).As(out row.buttonUse)).Wide(270)).OnCard().Carrying(row);
    }

    /// <summary>All rows as a list of their own.</summary>
    public static PowerUpUIManager List()
    {
        // Rows go into the inner, padded column, while content is the outer one, whose height the
        // manager fits.
        var list = new PowerUpItemsView { rowTemplate = new(Build) };
        return Kit.Column(0, Kit.Column(16).Padded(new Insets(0, 16)).As(out list.listItemsStore).Carrying(list)).As(out var content)
            .Carrying(new PowerUpUIManager { itemsView = list, content = content });
    }

    /// <summary>
    /// Hands back the added VarnitButton, which the row's fields hold, with the button's own label
    /// as its content text.
    /// </summary>
    static VarnitButton TwoState(RippleButton button) => button.Tall(108).Add(new VarnitButton { contentText = button.Label });
}
