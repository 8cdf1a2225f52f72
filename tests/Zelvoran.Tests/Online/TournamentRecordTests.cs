/*
 * Checks how a tournament record turns its times into phases, and how the prize table maps ranks
 * to brackets and levels to leagues. The records are built from dictionaries, so no tournament is
 * scheduled on the server.
 */
namespace Zelvoran.Tests;

public class TournamentRecordTests : OnlineTest
{
    // Times relative to the server's now; the join window is 60 s long.
    [Theory]
    [InlineData(10, 100, false, true, false, false)]
    [InlineData(10, 100, true, false, true, false)]
    [InlineData(-59, 100, false, false, true, false)]
    [InlineData(-60, 100, false, false, false, false)]
    [InlineData(-60, 0, true, false, false, false)]
    [InlineData(-60, -1, true, false, false, true)]
    public void ATournamentTellsItsPhaseAtTheEdges(double start, double end, bool joined, bool future, bool canJoin, bool claim)
    {
        Launch();
        double now = TimeController.LastValidTime.CurrentRemoteSeconds;
        var info = Record(now + start, 60L, now + end);
        // At -59 the 60 s window has a second left, and at -60 it is shut. An end of 0 is too
        // early to claim, while -1 is enough. A joined player with a start 10 s ahead gets
        // CanJoin, not IsFuture.
        Assert.Equal((future, canJoin, claim), (info.IsFuture, info.CanJoin, info.ShouldClaimReward));

        // The server may send whole or decimal seconds, and a cached record reads back the same.
        var whole = Record((long)now, 60.0, (long)now + 100);
        Assert.Equal(((double)(long)now, 60.0), (new TournamentInfo(whole.Base64String).StartTime, whole.JoinTime));

        TournamentInfo Record(object startTime, object joinTime, object endTime) => new(new Dictionary<string, object?>
        {
            ["id"] = "cup",
            ["joined"] = joined ? 1L : 0L,
            ["start_time"] = startTime,
            ["join_time"] = joinTime,
            ["end_time"] = endTime,
        });
    }

    [Fact]
    public void WithoutAnIdThereIsNoTournamentAndAZeroBoostShowsNothing()
    {
        Launch();
        Assert.False(new TournamentInfo(new Dictionary<string, object?> { ["id"] = "" }).IsValid);
        Assert.False(new TournamentInfo("not a record").IsValid);
        var boost = new TournamentBoostInfo(new Dictionary<string, object?> { ["GoldBonus"] = "0", ["TapDistance"] = "0" });
        Assert.Equal(("", ""), (boost.Type, boost.Value));
    }

    [Fact]
    public void RanksFindTheirBracketsAndLevelsTheirLeagues()
    {
        Launch();
        var prizes = TournamentPrize.Instance;
        var bronze = prizes.GetLeague(0)!;
        // Level 3501 lands in Bronze like level 0, so leagues do not simply rise with the level.
        Assert.Equal(("Bronze", "Bronze", "Silver"), (bronze.identifier, prizes.GetLeague(3501)!.identifier, prizes.GetLeague(201)!.identifier));
        Assert.Equal((3, 5), Span(bronze.PrizeForRank(4)));
        // The next bracket is the better one: rank 4 lies in 3 to 5, so 2 to 2 follows, and from
        // rank 2 it is 1 to 1. Rank 1 has nothing above it.
        Assert.Equal([(2, 2), (1, 1)], [Span(bronze.PrizeForNextRank(4)), Span(bronze.PrizeForNextRank(2))]);
        Assert.Null(bronze.PrizeForNextRank(1));
        Assert.Null(bronze.PrizeForNextRank(500));
        Assert.Null(bronze.PrizeForRank(201));

        static (int, int) Span(TournamentPrize.PrizeInfo? bracket) => (bracket!.fromRank, bracket.toRank);
    }
}
