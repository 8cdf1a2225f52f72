/*
 * Adapts the running board's popup to the final standings, adding a heading with the player's
 * place and a banner for first place.
 */
using static Zelvoran.UI._Keys.TournamentKeys;

namespace Zelvoran.Online;

/// <summary>The final board, with the button that claims the prize.</summary>
public sealed class TournamentLeaderboardEndedPopup : TournamentLeaderboardPopup
{
    public Text desc = null!;
    public SceneObject topRankBanner = null!;

    public void Collect() => Claim(rank: 1);

    protected override void UpdateLeaderboard()
    {
        base.UpdateLeaderboard();
        // MyRank and JoinedLevel fall back to 1 when data is missing, so without this test an
        // unknown result would be announced as first place.
        bool known = TournamentManager.Leaderboard != null && TournamentManager.CachedTournament != null;
        var bracket = known ? TournamentPrize.Instance.GetLeague(JoinedLevel)?.PrizeForRank(MyRank) : null;
        desc.Value = bracket == null ? "" : Localizer.Format(TOUR_LEAD_END_PLACE, TournamentPrizeView.RankText(bracket).ToUpperInvariant());
        topRankBanner.SetActive(known && MyRank == 1);
    }
}
