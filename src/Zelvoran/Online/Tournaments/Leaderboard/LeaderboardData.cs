/*
 * Wraps the server's map of standings and finds the asking player's row in it. The rows are turned
 * into Score objects once, in the constructor, while the My members search for the player's id on
 * each read.
 */
namespace Zelvoran.Online;

/// <summary>The standings of a tournament, best first, as made for one player.</summary>
public sealed class LeaderboardData : ServerRecord
{
    public LeaderboardData(Dictionary<string, object?>? map) : base(map)
    {
        // A missing or mistyped list gives an empty array.
        Scores = [.. (this["leaderboard"] as List<object?> ?? []).Select(row => new Score(row as Dictionary<string, object?>))];
        // The time of receipt is stored in the same map, so it is read like a server field.
        this["local_timestamp"] = TimeUtils.CurrentSeconds;
    }

    /// <summary>The id of the player who asked.</summary>
    public string? ID => Text("id");

    public double TimeStamp => Seconds("time");
    public double LocalTimeStamp => Seconds("local_timestamp");
    public bool Ended => Count("ended") > 0;
    public Score[] Scores { get; }
    public int Length => Scores.Length;
    /// <summary>
    /// Without an own row this is -1, the indexer then gives null, and MyRank is -1 and MyLevel 0.
    /// </summary>
    public int MyIndex => Array.FindIndex(Scores, IsMine);
    public Score? MyScore => this[MyIndex];
    public int MyRank => MyScore?.Rank ?? -1;
    public int MyLevel => MyScore?.Level ?? 0;

    public Score? this[int index] => Scores.ElementAtOrDefault(index);

    /// <summary>
    /// Without the null test, a row lacking an id would match a board lacking one.
    /// </summary>
    public bool IsMine(Score row) => row.ID != null && row.ID == ID;

    public void UpdateMyInfo(UpdateInfoResponse r)
    {
        if (MyScore is not { } mine)
            return;
        mine.Update(r);
        EventDispatcher.Instance.Dispatch(EventName.USER_INFO_UPDATED);
    }

    public override string ToString() => base.ToString() + string.Concat(Scores.Select(row => $"\n{row}"));

    public sealed class Score(Dictionary<string, object?>? map) : PlayerProfile(map)
    {
        /// <summary>The stage reached in this tournament.</summary>
        public int Level => Count("level");

        public int Rank => Count("rank");
    }
}
