/*
 * Shows a bracket either by its position in a league, for the prize table, or as a bracket passed
 * in directly. Both ways end in the same update, which empties the container, writes the rank text
 * and adds one display for each reward whose count is above zero.
 */
using System.Globalization;

namespace Zelvoran.Online;

/// <summary>One bracket of the prize table: its ranks, and a small display for each kind of reward in it.</summary>
public sealed class TournamentPrizeView : Component
{
    /// <summary>
    /// Zero-based position in the league's prizes array, not a rank: in the standard layout 2
    /// stands for ranks 3 to 5.
    /// </summary>
    public int prizeInfoID;
    public Text rank = null!;

    /// <summary>The key of a text whose {0} takes the ranks; without one they stand alone.</summary>
    public string? rankFormatKey;

    public SceneObject prizeDisplaysParent = null!;
    public Template<IndividualPrizeDisplay> displayTemplate = null!;

    /// <summary>
    /// The last two digits are tested first because 11 to 13 break the rule of the last digit: 112
    /// gives "112th", while 22 gives "22nd".
    /// </summary>
    public static string NumberToOrdinal(int number) => number.ToString(CultureInfo.InvariantCulture) + (Math.Abs(number % 100) switch
    {
        11 or 12 or 13 => "th",
        var last => (last % 10) switch { 1 => "st", 2 => "nd", 3 => "rd", _ => "th" },
    });

    /// <summary>"2nd", or "3 - 5th" for several ranks.</summary>
    public static string RankText(TournamentPrize.PrizeInfo bracket) =>
        bracket.fromRank == bracket.toRank ? NumberToOrdinal(bracket.toRank) : $"{bracket.fromRank} - {NumberToOrdinal(bracket.toRank)}";

    /// <summary>
    /// A null league or an index past its brackets only logs an error; what the view showed before
    /// stays.
    /// </summary>
    public void UpdateData(TournamentPrize.LeagueInfo? league)
    {
        if (league?.prizes.ElementAtOrDefault(prizeInfoID) is { } bracket)
            UpdateData(bracket, isLeaderboard: false);
        else
            Log.Error($"Prize {prizeInfoID} non-existant");
    }

    public void UpdateData(TournamentPrize.PrizeInfo? bracket, bool isLeaderboard)
    {
        // Clearing first keeps displays from piling up over repeated updates. With a null bracket
        // the rewards vanish, but the rank text keeps its last value.
        prizeDisplaysParent.DestroyChildren();
        if (bracket == null)
            return;

        FormatRank(bracket, isLeaderboard);
        AddPrizeDisplay("ui/gem", bracket.gemCount, gemStyle: true);
        AddPrizeDisplay("online/sponsor", bracket.luckySponsorCount, lucky: true);
        AddPrizeDisplay("online/sponsor", bracket.sponsorCount);
        AddPrizeDisplay("ui/card", bracket.luckyCardCount, lucky: true);
        AddPrizeDisplay("ui/card", bracket.cardCount);
        AddPrizeDisplay("powerups/super-speed", bracket.powerUpCount);
        AddPrizeDisplay("ui/chip", bracket.spinCount);
    }

    private void FormatRank(TournamentPrize.PrizeInfo bracket, bool isLeaderboard)
    {
        string ranks = RankText(bracket);
        // On the leaderboard a bracket of one rank appears in brackets, as "(2nd)", and is left
        // out when the player is first or no leaderboard is loaded. Trim below then removes the
        // space that the empty {0} may leave at the end of the format.
        if (isLeaderboard && bracket.fromRank == bracket.toRank)
            ranks = (TournamentManager.Leaderboard?.MyRank ?? 1) == 1 ? "" : $"({ranks})";
        rank.Value = rankFormatKey == null ? ranks : Localizer.Format(rankFormatKey, ranks).Trim();
        rank.Color = bracket.toRank == 1 ? Theme.Gold : Color.White;
    }

    private void AddPrizeDisplay(string art, int count, bool gemStyle = false, bool lucky = false)
    {
        // A count of zero adds no cell, so the row closes up instead of showing "x0".
        if (count > 0)
            displayTemplate.Instantiate(prizeDisplaysParent).Show(Sprite.Load(art), count, gemStyle, lucky);
    }
}
