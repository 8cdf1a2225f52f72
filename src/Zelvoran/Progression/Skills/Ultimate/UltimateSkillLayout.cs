/*
 * Lays out the auto pilot's row: portrait, name and description on one side, status, price button
 * and bonus on the other. The duration text starts hidden until a run begins, and the maximum
 * label until SetMaxUpgrade shows it. That label is pinned to the same centre as the price button,
 * so one has to be hidden when the other shows.
 */
namespace Zelvoran.Progression;

public static class UltimateSkillLayout
{
    public static UltimateSkill Build()
    {
        var row = new UltimateSkill();
        return EconomyKit.RowCard(row.ShowInfoPopup,
            EconomyKit.Portrait(EconomyKit.TileSize, margin: 0.12f).As(out row.avatar),
            Kit.Column(2,
                Kit.Row(10, Kit.Title(null, 42).Left().As(out row.nameText), Kit.Icon("ui/info", 40), Kit.Spacer()),
                Kit.Paragraph(null, 30).Left().As(out row.description),
                Kit.Title(null, 30, Theme.Of(Tone.Buy).Lip).Left().Hidden().As(out row.durationText)).Grow(),
            Kit.Area(
                Kit.Title(null, 28, Theme.Muted).Tall(34).Across(1, 2).As(out row.status),
                Kit.PriceButton("ui/gem", out row.gemText, row.Upgrade).Sized(EconomyKit.ButtonWidth, 100).Pinned(Anchor.Center).As(out row.upgradeButton),
                Kit.Title(null, 28, Theme.Of(Tone.Buy).Lip).Tall(34).Across(0, -2).As(out row.increase),
                EconomyKit.Tag("GTAB.MAX", Theme.Gold, 46).Sized(EconomyKit.ButtonWidth - 60, 84).Pinned(Anchor.Center).Hidden().As(out row.maxUpgradeObject))
                .Sized(EconomyKit.ButtonWidth, 164)).Carrying(row);
    }
}
