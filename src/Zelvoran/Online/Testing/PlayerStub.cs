namespace Zelvoran.Online;

/// <summary>A simulated player that is driven by hand and reports to the log.</summary>
public sealed class PlayerStub(string id) : StubAccount(id)
{
    public const string LastLevelKey = "last-updated-level";

    public string name = "";
    public int topLevel;
    public int currentLevel;

    public static string ClaimFailure(ServerResponse r) => $"Failed to Claim Reward code = {r.ErrorCode}, message = {r.ErrorMessage}";

    public void GetTournament() => Fetch(r => Log.Info($"ID: {r.ID}\nJoined: {r.Joined}\nRemaining: {r.Remaining}\nCanJoin: {r.CanJoin}"));

    public void Join() => Api.JoinTournament(Token, topLevel, 1, 1, response =>
    {
        bool joined = response.Result == ErrorCode.NoError;
        Log.Info(joined ? $"Successful to Join with top level = {topLevel}" : "Failed to Join");
        if (joined)
            Store(LastLevelKey, 0);
    });

    public void PostScore() => Api.UpdateTournamentScore(Token, currentLevel, false, OnSuccess(() => Store(LastLevelKey, currentLevel)));

    public void UpdateInfo() => Api.UpdateInfo(Token, name, "VN", null, 0, 0, null);

    public void ClaimRewarded() => Api.ClaimTournamentReward(Token, Int(LastLevelKey), 1, response =>
    {
        if (response.Result != ErrorCode.NoError)
            Log.Info(ClaimFailure(response));
    });
}
