/*
 * Builds the statistics popup from one table. Build walks Lines from top to bottom, and Line makes
 * a row with a label on the left and an empty value on the right. Each row carries a StatisticItem
 * that names its statistic; StatisticPanel finds these items and writes the values when it is
 * shown. To move, add or drop a row, change the table, and give a new statistic its text in
 * StatisticPanel.Describe.
 */
namespace Zelvoran.Goals;

static class StatisticPanelLayout
{
    /// <summary>
    /// The 26 lines of 84 make 2184, nearly twice the visible height of 1160, which is why the list
    /// scrolls.
    /// </summary>
    private const float ListHeight = 1160, LineHeight = 84;

    /// <summary>The lines in the order they are shown, with their labels: the present multipliers first, then the lifetime counts.</summary>
    private static readonly (Statistic Statistic, string Key)[] Lines =
    [
        (Statistic.CriticalTapChance, "STAT.CRIT_CHANCE"),
        (Statistic.MaxCriticalTapDistanceMultiplier, "STAT.MAX_TAP"),
        (Statistic.TapDistanceMultiplier, "STAT.MIN_TAP"),
        (Statistic.GoldRivalChance, "STAT.FORT_CHANCE"),
        (Statistic.X10GoldChance, "STAT.X10_GOLD"),
        (Statistic.GoldMultiplier, "STAT.GOLD_MULTI"),
        (Statistic.HRGeneratorsMultiplier, "STAT.HR_MULTI"),
        (Statistic.TechGeneratorsMultiplier, "STAT.TECH_MULTI"),
        (Statistic.AllMPSMultiplier, "STAT.ALL_MULTI"),
        (Statistic.LapsPerStage, "STAT.STAT_PER_LAP"),
        (Statistic.TotalGeneratorsLevelsCurrent, "STAT.CURR"),
        (Statistic.TotalGeneratorsLevels, "STAT.TOT_GEN_LV"),
        (Statistic.HighestRaceLevelReached, "STAT.TOP_STAGE"),
        (Statistic.TotalTaps, "STAT.TAP_NO"),
        (Statistic.TotalGoldEarned, "STAT.GOLD_EARN"),
        (Statistic.GemsEarned, "STAT.GEM_EARN"),
        (Statistic.TotalRacesWon, "STAT.RACE_WIN"),
        (Statistic.TotalBossRacesWon, "STAT.BOSS_WIN"),
        (Statistic.TotalGoldRivalRacesWon, "STAT.FORT_WIN"),
        (Statistic.TotalMonkeyGiftsReceived, "STAT.MB_REC"),
        (Statistic.PrestigeCount, "STAT.PRES_TIME"),
        (Statistic.TimeSinceLastPrestige, "STAT.LAST_PREST"),
        (Statistic.TotalRoyalFansEarned, "STAT.BEER_EARN"),
        (Statistic.TotalCardsCollected, "STAT.CARD_COLL"),
        (Statistic.TimePlayed, "STAT.TIME_PLAY"),
        (Statistic.DaySinceInstall, "STAT.DAY_INST"),
    ];

    public static StatisticPanel Build() => Kit.Popup<StatisticPanel>("SET.STAT", popup =>
    {
        // No gap between the rows, so their alternating backgrounds join into unbroken stripes.
        var list = Kit.Column(0);
        // Shading follows the position and not the statistic: rows 0, 2 and 4 get the sand colour,
        // rows 1 and 3 the cream one, and reordering the table keeps the pattern.
        for (int i = 0; i < Lines.Length; i++)
            list.AddChild(Line(Lines[i].Statistic, Lines[i].Key, i % 2 == 0));
        return Kit.Scroll(list).Tall(ListHeight).As(out popup.scrollRect).Object;
    }, width: 940);

    private static SceneObject Line(Statistic statistic, string key, bool shaded)
    {
        // The item must be both given its statistic and carried by the row: the first tells the
        // panel which text to write, the second lets its search through the children find the
        // item.
        var item = new StatisticItem { statisticName = statistic };
        return Kit.Row(16,
                Kit.Label(key, 36).Left().Grow(),
                Kit.Title(null, 38).Right().Wide(300).As(out item.content))
            .Padded(new Insets(28, 0)).Tall(LineHeight).Backed(Kit.Box(shaded ? Theme.Sand : Theme.Cream))
            .Carrying(item).Object;
    }
}
