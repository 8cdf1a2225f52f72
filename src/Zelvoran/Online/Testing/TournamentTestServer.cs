/*
 * Drives simulated players through whole tournaments. A new player logs in, fetches the tournament
 * and joins, each step started by the callback of the one before, and then Racing starts its
 * loops. Start does the same for accounts enlisted earlier, without login or join. The group
 * commands act on the players in ListPlayer.
 */
namespace Zelvoran.Online;

/// <summary>Fills a tournament with simulated players that post scores, claim their prizes and join the next one.</summary>
public sealed class TournamentTestServer : Component
{
    public int playerAmount = 10;
    public float minTimePostScore = 1;
    public float maxTimePostScore = 5;
    public float minTimeGetLeaderBoard = 2;
    public float maxTimeGetLeaderBoard = 5;
    public bool created;

    public List<Player> ListPlayer { get; } = [];

    public void CreateAllPlayer(int amount)
    {
        for (int index = 0; index < amount; index++)
            CreateRandomPlayer(index);
        created = true;
    }

    public void CreateRandomPlayer(int index)
    {
        // The intervals are drawn once per player, so each keeps its own steady pace.
        var player = new Player(StubAccount.Enlist(StubAccount.ServerList))
        {
            Name = $"Test Dummy {index}",
            Country = "VN",
            TopLevel = Chance.Range(1, 20),
            TimePostScore = Chance.Range(minTimePostScore, maxTimePostScore),
            TimeGetLeaderBoard = Chance.Range(minTimeGetLeaderBoard, maxTimeGetLeaderBoard),
            IsRacing = true,
        };
        ListPlayer.Add(player);
        player.Login(_ => player.GetTournament(() => player.Join(() => Racing(player))));
    }

    public void Racing(Player player)
    {
        // This check has no condition, so it goes on while racing is stopped; that lets a stopped
        // player claim and join again.
        StartRoutine(Every(1, () => CheckTournament(player)));
        StartRoutine(Every(player.TimeGetLeaderBoard, player.GetLeaderBoard, () => player.IsRacing));
        StartRoutine(Every(player.TimePostScore, () =>
        {
            player.LastLevel++;
            player.PostScore();
        }, () => player.IsRacing));
    }

    public void ClearAll()
    {
        ListPlayer.Clear();
        created = false;
    }

    public void LeaveAll()
    {
        // Players must leave before the list is emptied, or there would be nobody left to call.
        ListPlayer.ForEach(player => player.LeaveTournament());
        ClearAll();
    }

    public void StopAllRacing() => ListPlayer.ForEach(player => player.StopRacing());

    public void ReRacingAll() => ListPlayer.ForEach(player => player.ReRacing());

    protected override void Start()
    {
        Scenes.Keep(this);
        // Except skips accounts already in the list, so none gets a second set of loops.
        foreach (var player in StubAccount.Numbers(StubAccount.ServerList).Except(ListPlayer.Select(p => p.id)).Select(n => new Player(n)).ToList())
        {
            ListPlayer.Add(player);
            player.GetTournament(() => Racing(player));
        }
    }

    private static IEnumerator Every(float seconds, Action action, Func<bool>? wanted = null)
    {
        var pause = Wait.Seconds(seconds);
        while (true)
        {
            yield return pause;
            // The wait comes first, then the condition. A false condition skips one round without
            // ending the loop, so racing resumes once it holds again; a missing condition counts
            // as true.
            if (wanted?.Invoke() ?? true)
                action();
        }
    }

    private static void CheckTournament(Player player)
    {
        if (player.CachedTournament is { ShouldClaimReward: true })
        {
            // Racing stops first so that the score loop posts nothing during the claim. The fetch
            // afterwards replaces the finished tournament, and a later check can join the new one.
            player.StopRacing();
            player.ClaimReward(() => player.GetTournament());
        }
        else if (player.CachedTournament is { Joined: false, CanJoin: true })
        {
            // A fresh join starts again at level 1 and switches the score and board loops back on.
            player.Join(() => (player.LastLevel, player.IsRacing) = (1, true));
        }
    }
}
