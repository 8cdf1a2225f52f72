/*
 * Wraps the server's record and derives the tournament's phase from its times and the synchronised
 * clock. Until turns a moment into seconds left, and IsFuture, CanJoin and ShouldClaimReward
 * compare the same clock with the start, the join window and the end. While the clock is not valid
 * all three are false, so callers must not read that as a tournament that is over.
 */
namespace Zelvoran.Online;

/// <summary>The current tournament as the server describes it. Times are seconds since 1970 on the server's clock.</summary>
public sealed class TournamentInfo : ServerRecord
{
    public TournamentInfo(Dictionary<string, object?>? map) : base(map)
    {
    }

    public TournamentInfo(string? text) : base(text)
    {
    }

    public string? ID => Text("id");
    public int Type => Count("type");
    public bool Joined => Count("joined") > 0;
    public int JoinedLevel => Count("joined_level");
    public double StartTime => Seconds("start_time");
    public double EndTime => Seconds("end_time");

    /// <summary>How long after the start players may still join.</summary>
    public double JoinTime => Seconds("join_time");

    public double CurrentTime => Seconds("current_time");
    public bool Ended => Count("ended") > 0;
    public double CurrentLocalTime { get => Seconds("current_local_time"); set => this["current_local_time"] = value; }
    /// <summary>
    /// Built on first use and then kept, so a later change to the "boost" entry is not seen. An
    /// entry that is not a dictionary gives a boost made from a null map.
    /// </summary>
    public TournamentBoostInfo Boost => field ??= new TournamentBoostInfo(this["boost"] as Dictionary<string, object?>);

    public bool IsValid => !string.IsNullOrEmpty(ID);
    public double Duration => EndTime - StartTime;
    public float TimeToStart => (float)Until(StartTime);
    public double Remaining => Until(EndTime);
    /// <summary>
    /// With a start at 1000, a join time of 600 and the clock at 1200, 400 seconds are left.
    /// </summary>
    public double JoinRemaining => Until(StartTime + JoinTime);
    public bool IsFuture => TimeController.HasValidTime && !Joined && Now < StartTime;
    /// <summary>
    /// Does not look at Joined, so it stays true for a player who has joined until the window
    /// closes; callers that offer a join must test Joined too.
    /// </summary>
    public bool CanJoin => TimeController.HasValidTime && !IsFuture && Now - StartTime < JoinTime;
    public bool ShouldClaimReward => TimeController.HasValidTime && Joined && Now > EndTime;

    private static double Now => TimeController.LastValidTime.CurrentRemoteSeconds;

    /// <summary>The tournament in an answer, stamped with the moment it arrived.</summary>
    public static TournamentInfo From(TournamentGetCurrentResponse response) => new(response.ResultMap) { CurrentLocalTime = TimeUtils.CurrentSeconds };

    /// <summary>
    /// The -1 for an unknown time makes tests such as Remaining &gt; 0 fail, so no boost is applied
    /// on a clock that cannot be relied on.
    /// </summary>
    private static double Until(double moment) => TimeController.HasValidTime ? moment - Now : -1;
}
