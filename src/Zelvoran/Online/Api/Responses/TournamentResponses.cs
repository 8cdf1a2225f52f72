/*
 * Typed views of the tournament replies. Times go through Seconds, which takes whole and
 * fractional numbers alike, and spans are worked out from the server's own times, so the device's
 * clock plays no part.
 */
namespace Zelvoran.Online;

public class TournamentGetCurrentResponse : ServerResponse
{
    public string? ID => Get<string>("r/id");
    public bool Joined => Flag("r/joined");
    public double StartTime => Seconds("r/start_time");
    public double EndTime => Seconds("r/end_time");
    public double CurrentTime => Seconds("r/current_time");

    /// <summary>How long after the start players may still join.</summary>
    public double JoinTime => Seconds("r/join_time");

    public double Duration => EndTime - StartTime;
    public double Remaining => EndTime - CurrentTime;
    /// <summary>
    /// JoinTime is a span, not a moment. With a start of 1000 and a join time of 300, joining is
    /// open at 1299 and closed at 1300.
    /// </summary>
    public bool CanJoin => CurrentTime - StartTime < JoinTime;
}

public sealed class TournamentJoinResponse : TournamentGetCurrentResponse;

public sealed class TournamentUpdateScoreResponse : ServerResponse
{
    public int Level => Whole("r/level");
    public bool Updated => Flag("r/updated");
    public double TimeStamp => Seconds("r/time");
    /// <summary>
    /// True for an empty leaderboard too, as only a missing or null one counts as absent.
    /// </summary>
    public bool HasLeaderboard => Get<object>("r/leaderboard") != null;
}

public sealed class TournamentClaimRewardResponse : ServerResponse
{
    public int Rank => Whole("r/rank");
    public int JoinedLevel => Whole("r/joined_level");
}

public sealed class TournamentGetLeaderboardResponse : ServerResponse
{
    /// <summary>
    /// Null when the value is missing or is no list; Length then gives 0.
    /// </summary>
    public List<object?>? Scores => Get<object>("r/leaderboard") as List<object?>;
    public int Length => Scores?.Count ?? 0;
    public double TimeStamp => Seconds("r/time");
    public string? ID => Get<string>("r/id");
    public int Rank => Whole("r/rank");
    public bool Ended => Flag("r/ended");
}
