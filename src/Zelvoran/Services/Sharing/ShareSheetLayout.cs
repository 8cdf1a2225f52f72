/*
 * Builds the share sheet as a card at the bottom of a dimmed, screen-filling area, hidden until
 * ShareSheet.Open activates it. The component is created first, because the out arguments fill its
 * views while the tree is built and both the button and the dimmed area call its Close.
 */
namespace Zelvoran.Services;

static class ShareSheetLayout
{
    public static ShareSheet Build()
    {
        var sheet = new ShareSheet();
        var card = Kit.Column(26,
                Kit.Row(18, Kit.Icon("ui/share", 96), Kit.Title("UI.SIM_SHARE_TITLE", 56).Left().Grow()),
                Kit.Picture(null).Sized(720, 474).As(out sheet.picture),
                Kit.Label(null, 40).Wrapped().Left().Stretched().As(out sheet.message),
                Kit.Label(null, Theme.SmallSize, Theme.Muted).Wrapped().Left().Stretched().As(out sheet.savedAt),
                Kit.Button("BT.OK", Tone.Info, sheet.Close).Wide(420))
            .Padded(new Insets(52, 48, 52, 90)).Backed(Kit.Box(Theme.Cream, 56, Theme.Line).Blocking()).Wide(1000).At(Anchor.Bottom, 0, -40);
        return Kit.Area(Kit.Box(Theme.Dim, 0).Fill().Clickable(sheet.Close, 1), card).Fill().Hidden().Carrying(sheet);
    }
}
