/*
 * Runs one tournament at a time, with its players and rivals in a single list of entries. Schedule
 * sets the times and empties the list; after that, calls join, report stages, read the board and,
 * once the end has passed, claim a rank. No timer is involved: each call compares the clock with
 * the stored times. Ranks are not stored but worked out from the stages whenever they are asked
 * for.
 */
namespace Zelvoran.TestServer;

/// <summary>The tournament endpoints. There is at most one tournament.</summary>
public sealed class TournamentDesk(TimeProvider clock)
{
    static readonly string[] rivalNames = ["Axle Rosa", "Lug Nut Lou", "Gasket Gus", "Drifty Dot", "Captain Clutch", "Hubcap Hana", "Slow Mo", "Revvy"];
    static readonly string[] rivalCountries = ["BR", "DE", "JP", "FR", "VN", "SE", "IT"];
    static readonly string[] rivalAvatars = ["fox", "robot", "granny", "panda", "alien", "pirate", "cat", "viking", "frog", "rocker"];

    readonly List<Entry> entries = [];
    /// <summary>
    /// Zero until the first Schedule, which is how Describe and Join know that there is no
    /// tournament. It also makes each id new, as in cup-1 and cup-2.
    /// </summary>
    int number;
    double start, joinSeconds, end;

    /// <summary>Factors by name, written as texts.</summary>
    public Dictionary<string, string> Boost { get; } = new() { ["GoldBonus"] = "1.5" };

    /// <summary>
    /// Unix time in seconds with a fraction of milliseconds, the unit of start and end.
    /// </summary>
    double Now => clock.GetUtcNow().ToUnixTimeMilliseconds() / 1000.0;
    bool Ended => Now > end;

    public void Schedule(TimeSpan startsIn, TimeSpan joinWindow, TimeSpan length)
    {
        // A length of a full day or more is refused, before anything of the current tournament has
        // changed.
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(length, TimeSpan.FromDays(1));
        number++;
        // Rounding down keeps a start of zero from lying in the future: at 100.7 it becomes 100,
        // so joining works at once, and a length of 3600 ends it at 3700.
        start = Math.Floor(Now + startsIn.TotalSeconds);
        (joinSeconds, end) = (joinWindow.TotalSeconds, start + length.TotalSeconds);
        entries.Clear();
    }

    public void AddRival(string name, int stage, string country = "", string avatar = "") =>
        entries.Add(new Entry(new Account { Name = name, Country = country, Avatar = avatar, TopStage = stage * 2, TournamentsJoined = 1 }, 1, stage));

    /// <summary>Rivals at the stages 3, 6, 9 and so on.</summary>
    public void AddRivals(int count)
    {
        // The lists have 8, 7 and 10 items and wrap separately, so a repeated name gets another
        // country and avatar: the ninth rival is Axle Rosa again, but from DE and with the frog,
        // at stage 27.
        for (int i = 0; i < count; i++)
            AddRival(rivalNames[i % rivalNames.Length], 3 * (i + 1), rivalCountries[i % rivalCountries.Length], rivalAvatars[i % rivalAvatars.Length]);
    }

    internal JsonObject Answer(Call call, Account player)
    {
        // A claimed entry no longer counts as joined, so its player is treated like one who never
        // joined, though the entry keeps its place on the board.
        var entry = entries.Find(e => e.Player == player && !e.Claimed);
        return call.Endpoint switch
        {
            "tournament/current" => Describe(entry),
            "tournament/join" => Join(call, player, entry),
            _ when entry == null => throw new Refusal(201, "Not joined"),
            "tournament/leave" => Leave(entry),
            "tournament/update" => Update(call, entry),
            "tournament/leaderboard" => Board(entry),
            "tournament/claim" => Claim(entry),
            _ => throw new Refusal(1, "No such endpoint"),
        };
    }

    JsonObject Describe(Entry? entry)
    {
        // Someone who joined still sees the tournament after its end, which leaves time to claim.
        // For others it is gone by then.
        Refusal.Unless(number > 0 && (entry != null || !Ended), 200, "No tournament");
        return new()
        {
            ["id"] = $"cup-{number}",
            ["type"] = 1,
            ["joined"] = entry == null ? 0 : 1,
            ["joined_level"] = entry?.JoinedLevel ?? 0,
            ["start_time"] = start,
            ["end_time"] = end,
            ["join_time"] = joinSeconds,
            ["current_time"] = Now,
            ["ended"] = Ended ? 1 : 0,
            ["boost"] = new JsonObject(Boost.Select(factor => KeyValuePair.Create(factor.Key, (JsonNode?)factor.Value))),
        };
    }

    JsonObject Join(Call call, Account player, Entry? entry)
    {
        Refusal.Unless(number > 0 && Now >= start, 200, "No tournament");
        Refusal.Unless(entry == null, 202, "Joined already");
        Refusal.Unless(!Ended, 203, "The tournament is over");
        // The window is open at its lower end only: with 3000 seconds, joining works at 2999.9
        // after the start but not at 3000.
        Refusal.Unless(Now - start < joinSeconds, 204, "Too late to join");
        entries.Add(new Entry(player, call.Number("top_level"), call.Number("current_level")));
        (player.TopStage, player.MagicTools) = (call.Number("top_level"), call.Number("magic_tools"));
        player.TournamentsJoined++;
        return Describe(entries[^1]);
    }

    JsonObject Leave(Entry entry)
    {
        entries.Remove(entry);
        return [];
    }

    JsonObject Update(Call call, Entry entry)
    {
        Refusal.Unless(!Ended, 203, "The tournament is over");
        // Compared before the stage is raised, or it could not be true. From stage 7, a report of
        // 5 keeps 7 with updated 0, and a report of 9 gives 9 with updated 1.
        bool better = call.Number("level") > entry.Stage;
        entry.Stage = Math.Max(entry.Stage, call.Number("level"));
        var result = call.Number("leaderboard") > 0 ? Board(entry) : [];
        (result["level"], result["updated"], result["time"]) = (entry.Stage, better ? 1 : 0, Now);
        return result;
    }

    JsonObject Board(Entry asking) => new()
    {
        ["id"] = asking.Player.Id,
        ["time"] = Now,
        ["ended"] = Ended ? 1 : 0,
        ["rank"] = RankOf(asking),
        ["leaderboard"] = new JsonArray([.. Standings().Select(Row)]),
    };

    JsonObject Claim(Entry entry)
    {
        Refusal.Unless(Ended, 205, "The tournament is still running");
        // Marks the entry but leaves it in the list, so the ranks of the others stay as they are.
        // Leave, in contrast, removes it and moves those below up.
        entry.Claimed = true;
        int rank = RankOf(entry);
        // A smaller rank is better and 0 means none yet: 0 and rank 4 give 4, then rank 9 leaves
        // 4, and rank 2 gives 2.
        entry.Player.TopRank = entry.Player.TopRank == 0 ? rank : Math.Min(rank, entry.Player.TopRank);
        return new() { ["rank"] = rank, ["joined_level"] = entry.JoinedLevel };
    }

    static JsonObject Row(Entry entry, int index)
    {
        var row = entry.Player.Profile();
        (row["level"], row["rank"]) = (entry.Stage, index + 1);
        return row;
    }

    /// <summary>
    /// The sort is stable, so equal stages stay in the order of joining: stages 6, 9, 6 get the
    /// ranks 2, 1, 3.
    /// </summary>
    List<Entry> Standings() => [.. entries.OrderByDescending(entry => entry.Stage)];

    int RankOf(Entry entry) => Standings().IndexOf(entry) + 1;

    sealed class Entry(Account player, int joinedLevel, int stage)
    {
        public Account Player { get; } = player;
        public int JoinedLevel { get; } = joinedLevel;
        public int Stage { get; set; } = stage;
        public bool Claimed { get; set; }
    }
}
