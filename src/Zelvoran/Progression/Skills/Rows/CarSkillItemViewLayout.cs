/*
 * Lays out a skill's row: the portrait with its new tag, the name and description, and the offer
 * with the upgrade button. The row component is created first, because the layout stores pieces in
 * its fields and binds its methods as press handlers.
 */
namespace Zelvoran.Progression;

public static class CarSkillItemViewLayout
{
    public static CarSkillItemView Build()
    {
        var row = new CarSkillItemView();
        return EconomyKit.RowCard(row.ShowSkillInfo,
            EconomyKit.Portrait(EconomyKit.TileSize, margin: 0.12f).As(out row.avatar).With(EconomyKit.NewTag().As(out row.newIcon)),
            Kit.Column(2,
                Kit.Row(10, Kit.Title(null, 42).Left().As(out row.name), Kit.Icon("ui/info", 40), Kit.Spacer()),
                Kit.Paragraph(null, 30).Left().As(out row.description)).Grow(),
            EconomyKit.Offer(row.Upgrade, out row.upgradeBtn, out row.level, out row.increase, out row.maxLabel)).Carrying(row);
    }
}
