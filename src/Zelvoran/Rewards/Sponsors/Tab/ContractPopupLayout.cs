/*
 * Builds the contract popup hidden and without content: the pictures have no sprites and the name,
 * level and benefit texts are empty until ContractPopup.Show fills them for a card.
 */
namespace Zelvoran.Rewards;

public static class ContractPopupLayout
{
    public static ContractPopup Build()
    {
        // The text arrays must exist before the tree below is built, as its columns take them in
        // as children. Each has two entries, one for each power of a gold card. The level colours
        // follow the order of SuperPower.Type: silver, then golden.
        var popup = new ContractPopup
        {
            levelColors = [Theme.Of(Tone.Info).Lip, Theme.Of(Tone.Video).Lip],
            currentBenifits = [Kit.Title(null, 38), Kit.Title(null, 38)],
            nextBenifits = [Kit.Label(null, 34, Theme.Muted), Kit.Label(null, 34, Theme.Muted)],
        };
        // Carrying attaches the popup component to the finished area, whose parts were stored in
        // its fields along the way.
        return Kit.Area(
                Kit.Picture(null).Fill().As(out popup.contractBG),
                Kit.Picture(null).Fill(46).As(out popup.paper),
                Kit.Picture(null).Sized(290, 134).Pinned(Anchor.Top, 0, -36).As(out popup.paperClip),
                Kit.Column(12,
                    SponsorLayout.Card(null, 290, out popup.icon).As(out popup.frame),
                    Kit.Picture(null).Sized(780, 156).As(out popup.ribbon).With(Kit.Outlined(null, 48).Fill(new Insets(90, 14, 90, 36)).As(out popup.name)),
                    Kit.Title().As(out popup.level),
                    Kit.Column(2, popup.currentBenifits).InWell(14),
                    Kit.Column(0, [Kit.Title("CTAB.NXT_LV", 34, Theme.Of(Tone.Buy).Lip), .. popup.nextBenifits]).As(out popup.nextContract))
                    .Fill(new Insets(124, 130, 124, 200)),
                Kit.Picture(null).Sized(290, 112).Pinned(Anchor.Bottom, 110, 152).Turned(4).As(out popup.sign))
            .Sized(980, 1236).Pinned(Anchor.Center).Blocking().Hidden().Carrying(popup);
    }
}
