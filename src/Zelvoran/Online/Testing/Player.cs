namespace Zelvoran.Online;

/// <summary>A simulated player that races on its own.</summary>
public sealed class Player(string id) : StubAccount(id)
{
    public int TopLevel { get => Int("topLevel"); set => Store("topLevel", value); }
    public int LastLevel { get => Int("lastLevel"); set => Store("lastLevel", value); }
    public bool IsRacing { get => Int("racing") == 1; set => Store("racing", value ? 1 : 0); }
    public float TimePostScore { get => Float("timePostScore"); set => Store("timePostScore", value); }
    public float TimeGetLeaderBoard { get => Float("timeGetLeaderBoard"); set => Store("timeGetLeaderBoard", value); }

    public void GetTournament(Action? onFetched = null) => Fetch(response =>
    {
        if (response.Result != ErrorCode.NoError)
            return;
        Cache(response, applyBoost: true);
        onFetched?.Invoke();
    });

    /// <summary>Once joined, fetches the tournament again and sends the profile.</summary>
    public void Join(Action? onJoined = null, int currentLevel = 1) => Api.JoinTournament(Token, TopLevel, 0, currentLevel, OnSuccess(() =>
    {
        GetTournament();
        UpdateInfo();
        onJoined?.Invoke();
    }));

    public void JoinResume(Action? onJoined = null) => Join(onJoined, LastLevel);
    public void PostScore() => Api.UpdateTournamentScore(Token, LastLevel, false, null);
    public void GetLeaderBoard() => Api.GetTournamentLeaderboard(Token, null);
    public void ClaimReward(Action? then = null) => Api.ClaimTournamentReward(Token, LastLevel, 1, _ => then?.Invoke());
    public void UpdateInfo() => Api.UpdateInfo(Token, Name, Country, null, TopLevel, 0, null);
    public void LeaveTournament() => Api.LeaveTournament(Token, 1, OnSuccess(() => Log.Info($"{Name} leave tournament ")));
    public void StopRacing() => IsRacing = false;
    public void ReRacing() => IsRacing = true;
}
