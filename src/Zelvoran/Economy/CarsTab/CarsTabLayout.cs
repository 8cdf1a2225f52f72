/*
 * Lays out the cars tab and supplies the factories for its rows. Build makes only the empty column
 * and its view; CarDataView instantiates the templates into that column whenever it rebuilds. In
 * the row methods the component is created first, so that the layout can store its widgets in the
 * component's fields and bind its methods to buttons, and Carrying attaches it at the end.
 */
namespace Zelvoran.Economy;

public static class CarsTabLayout
{
    /// <summary>
    /// The column that carries the view is also its content: As sets the variable before the view's
    /// initializer reads it.
    /// </summary>
    public static CarDataView Build() => Kit.Column(EconomyKit.RowGap).As(out var content).Carrying(new CarDataView
    {
        content = content,
        tierTabCar = new(() => EconomyKit.SectionHeader(out var title).Carrying(new TierTabCar { tierName = title })),
        carItemPrefab = new(CarRow),
        stageUnlockCarPrefab = new(NextCarRow),
        carSkillItemPrefab = new(CarSkillItemViewLayout.Build),
        ultimateSkillPrefab = new(UltimateSkillLayout.Build),
        powerUpPrefab = new(PowerUpItemViewLayout.Build),
        prestigeItemPrefab = new(PrestigeItemLayout.Build),
    });

    static CarItemView CarRow()
    {
        var row = new CarItemView();
        return EconomyKit.RowCard(row.ShowCarInfo,
            EconomyKit.Portrait(EconomyKit.TileSize, margin: 0.03f).As(out row.portrait).With(EconomyKit.NewTag().As(out row.newIcon)),
            Kit.Column(2,
                Kit.Row(10, Kit.Title(null, 42).Left().As(out row.carName), Kit.Icon("ui/info", 40), Kit.Spacer()),
                Kit.Title(null, 32, Theme.Of(Tone.Info).Lip).Left().As(out row.level),
                Kit.Label(null, 30, Theme.Muted).Left().As(out row.tapDistance)).Grow(),
            EconomyKit.Offer(row.UpgradeCar, out row.upgradeBtn, out row.upgradeLvl, out row.mps, out row.maxLabel)).Carrying(row);
    }

    static StageUnlockCar NextCarRow()
    {
        var row = new StageUnlockCar { stageAmountColor = Theme.Of(Tone.Video).Lip };
        // The progress column and the button both sit in the row, and StageUnlockCar shows one of
        // them at a time.
        return Kit.Row(20,
            Kit.Picture("cars/poster-unknown").Sized(200, 104),
            Kit.Column(8, Kit.Title(null, 32).As(out row.stagesLeftTxt), Kit.Bar(Theme.Orange).As(out row.progressSlider)).Grow().As(out row.stagesLeft),
            Kit.Button("CTAB.UNLOCK_CAR_MSG", Tone.Violet, row.ShowCarInfor).Tall(104).Grow().As(out row.pickupButton)).OnCard().Carrying(row);
    }
}
