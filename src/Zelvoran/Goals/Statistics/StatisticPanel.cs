/*
 * Fills the statistics popup with current values. OnCreate collects the rows that the layout has
 * built, and each Show asks Describe for the text of every row and returns the list to its start.
 * Describe reads saved counts from PreslessData and multipliers from Formular, then formats them
 * through Percent, Whole, Span or the number's own ToString. The values are a snapshot: they do
 * not move while the panel stays open.
 */
using System.Globalization;

namespace Zelvoran.Goals;

/// <summary>The player's multipliers and lifetime counts, read afresh each time the panel opens.</summary>
public sealed class StatisticPanel : MonoFrame
{
    public ScrollView scrollRect = null!;

    private List<StatisticItem> items = [];

    public override void Show(object? data, bool animated)
    {
        base.Show(data, animated);
        ShowInfor();
        ReloadSize();
    }

    public void ShowInfor()
    {
        foreach (var item in items)
        {
            // A null text leaves the row as it was instead of blanking it.
            if (Describe(item.statisticName) is { } text)
                item.BindData(text);
        }
    }

    public void ReloadSize() => scrollRect.Progress = 0;

    public override void OnCloseButtonClicked()
    {
        SoundManager.Instance.PlaySoundButtonTap();
        base.OnCloseButtonClicked();
    }

    /// <summary>The text of a statistic, or null for one that the panel does not know.</summary>
    public static string? Describe(Statistic statistic)
    {
        // Several multipliers are products of separate bonuses, so a new source of the same bonus
        // must be multiplied in here to be shown. TimePlayed adds the time since the last resume
        // to the saved total, so the running session counts too. DaySinceInstall takes whole days:
        // 47 hours after installing it reads "1d".
        var saved = PreslessData.Instance;
        var formulas = Formular.Instance;
        return statistic switch
        {
            Statistic.CriticalTapChance => Percent(formulas.CriticalChance.Value),
            Statistic.GoldRivalChance => Percent(formulas.GoldEnemyChance.Value),
            Statistic.X10GoldChance => Percent(formulas.X10Chance.Value),
            Statistic.MaxCriticalTapDistanceMultiplier => formulas.CriticalMultiplier.Value.ToString(),
            Statistic.GoldMultiplier => (formulas.GeneratorAndCarPassiveSkillRaceGoldBonus.Value * formulas.AllGoldMultiplier.Value).ToString(),
            Statistic.HRGeneratorsMultiplier => formulas.HrTypeMpsBonus.Value.ToString(),
            Statistic.TechGeneratorsMultiplier => formulas.TechTypeMpsBonus.Value.ToString(),
            Statistic.AllMPSMultiplier => (formulas.ArtifactAllMpsBonus.Value * formulas.GeneratorAndCarPassiveSkillAllMpsBonus.Value
                * formulas.AllMpsMultiplier.Value).ToString(),
            Statistic.TapDistanceMultiplier => (formulas.GeneratorAndCarPassiveSkillTapBonus.Value * formulas.ArtifactTapBonus.Value).ToString(),
            Statistic.TotalGeneratorsLevelsCurrent => Whole(saved.CurrentGeneratorLevels),
            Statistic.TimeSinceLastPrestige => Span(saved.TimeSinceLastPrestige),
            Statistic.HighestRaceLevelReached => Whole(saved.TopLevel),
            Statistic.TotalTaps => Whole(saved.TotalTaps),
            Statistic.TotalGoldEarned => saved.TotalEarnedGold.FormattedString,
            Statistic.TotalRacesWon => Whole(saved.TotalWonTracks),
            Statistic.TotalBossRacesWon => Whole(saved.TotalBossTrackWon),
            Statistic.TotalGoldRivalRacesWon => Whole(saved.TotalGoldTrack),
            Statistic.TotalMonkeyGiftsReceived => Whole(saved.TotalMonkeyGifts),
            Statistic.PrestigeCount => Whole(saved.PrestigeCount),
            Statistic.TotalRoyalFansEarned => saved.TotalReputation.ToString(),
            Statistic.TotalGeneratorsLevels => Whole(saved.TopGeneratorLevels),
            Statistic.TimePlayed => Span(saved.TimePlayed + TimeSpan.FromTicks(TimeUtils.CurrentTicks - SessionSettings.GameResumeTimeTicks)),
            Statistic.DaySinceInstall => Whole(saved.TimeSinceInstall.Days) + "d",
            Statistic.TotalCardsCollected => Whole(saved.CardsCollected),
            Statistic.GemsEarned => Whole(saved.TotalEarnedGems),
            Statistic.LapsPerStage => formulas.ArtifactLapReductionBonus.Value.ToString(),
            _ => null,
        };
    }

    /// <summary>Days, hours and minutes, or only hours and minutes within the first day.</summary>
    public static string Span(TimeSpan span)
    {
        // A clock set back can make a difference of times negative; it is shown as "00:00" rather
        // than with minus signs in its parts.
        if (span < TimeSpan.Zero)
            span = TimeSpan.Zero;
        // Hours and Minutes are the parts left over after whole days, not totals. A span of 26
        // hours 5 minutes has Days 1, Hours 2 and Minutes 5 and gives "1d 02:05"; 59 seconds gives
        // "00:00", since seconds are dropped.
        string clock = span.Hours.ToString("00", CultureInfo.InvariantCulture) + ":" + span.Minutes.ToString("00", CultureInfo.InvariantCulture);
        return span.Days > 0 ? span.Days.ToString("0", CultureInfo.InvariantCulture) + "d " + clock : clock;
    }

    /// <summary>
    /// The rows are gathered once, so they must already be under the panel at this point; a row
    /// added later would not be filled.
    /// </summary>
    protected override void OnCreate() => items = FindAllInChildren<StatisticItem>();

    /// <summary>
    /// The chance is a fraction of one: 0.25 becomes 25 and then gets its sign.
    /// </summary>
    private static string Percent(Number chance) => (chance * 100).ToString() + "%";

    /// <summary>
    /// The invariant culture writes plain digits without group separators, so 1234567 stays
    /// "1234567" in any language. Smaller integer types widen to long on the way in.
    /// </summary>
    private static string Whole(long value) => value.ToString(CultureInfo.InvariantCulture);
}
