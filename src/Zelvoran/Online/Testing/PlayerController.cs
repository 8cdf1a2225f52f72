using System.Globalization;

namespace Zelvoran.Online;

/// <summary>One row of the test popup: a simulated player with a button for each request.</summary>
public sealed class PlayerController : Component
{
    private const string TopLevelKey = "top-level";

    public StubAccount stub = null!;
    public Text summary = null!;
    public Text statusLogger = null!;
    public InputField nameInputField = null!;
    public InputField countryInputField = null!;
    public InputField topLevelInputField = null!;
    public InputField levelInputField = null!;
    public SceneObject collectBtn = null!;

    private int LastLevel
    {
        get => stub.Int(PlayerStub.LastLevelKey);
        set
        {
            stub.Store(PlayerStub.LastLevelKey, value);
            levelInputField.Value = $"{value + 1}";
        }
    }

    public void Login() => stub.Login(code => statusLogger.Value = code == ErrorCode.NoError ? "Log in completed" : $"{code}");

    public void GetTournament()
    {
        if (stub.Token == "")
            statusLogger.Value = "Please log in";
        stub.Fetch(response =>
        {
            stub.Cache(response, applyBoost: false);
            Succeeded(response, $"ID: {response.ID}");
        });
    }

    public void UpdateInfo()
    {
        if (nameInputField.Value == "" || countryInputField.Value == "")
        {
            statusLogger.Value = "Please enter player name & country";
            return;
        }

        (stub.Name, stub.Country) = (nameInputField.Value, countryInputField.Value);
        Api.UpdateInfo(stub.Token, stub.Name, stub.Country, null, 0, 0, r => Succeeded(r, "Successful to update info", "Failed to update info"));
    }

    public void Join()
    {
        if (NumberIn(topLevelInputField) is not { } topLevel)
        {
            statusLogger.Value = "Please enter top level";
            return;
        }

        stub.Store(TopLevelKey, topLevel);
        Api.JoinTournament(stub.Token, topLevel, 1, 1, response =>
        {
            if (!Succeeded(response, $"Successful to Join with top level = {topLevel}", "Failed to Join"))
                return;
            LastLevel = 0;
            GetTournament();
        });
    }

    public void PostScore()
    {
        int level = NumberIn(levelInputField) ?? LastLevel + 1;
        Api.UpdateTournamentScore(stub.Token, level, false, response =>
        {
            if (response is { Result: ErrorCode.NoError, Updated: true })
                LastLevel = level;
            else
                statusLogger.Value = $"{response.Result}";
        });
    }

    public void GetLeaderboard() => Api.GetTournamentLeaderboard(stub.Token, response =>
    {
        if (Succeeded(response, $"Collect Reward:{response.Ended}") && response.Ended)
            collectBtn.SetActive(true);
    });

    public void ClaimRewarded() =>
        Api.ClaimTournamentReward(stub.Token, LastLevel, 1, r => collectBtn.SetActive(!Succeeded(r, "", PlayerStub.ClaimFailure(r))));

    public void Destroy()
    {
        StubAccount.WriteList(StubAccount.PopupList, StubAccount.Numbers(StubAccount.PopupList).Except([stub.id]));
        Object.Destroy();
    }

    protected override void Start()
    {
        stub.Store(TopLevelKey, 10);
        (topLevelInputField.Value, levelInputField.Value) = ("10", $"{LastLevel + 1}");
    }

    protected override void OnEnable()
    {
        GetTournament();
        StartRoutine(KeepSummary(Wait.Seconds(1)));
    }

    private static int? NumberIn(InputField field) => int.TryParse(field.Value, CultureInfo.InvariantCulture, out int number) ? number : null;

    private bool Succeeded(ServerResponse response, string success, string? failure = null)
    {
        bool succeeded = response.Result == ErrorCode.NoError;
        statusLogger.Value = succeeded ? success : $"{response.Result}";
        if (!succeeded && failure != null)
            Log.Info(failure);
        return succeeded;
    }

    private IEnumerator KeepSummary(Wait pause)
    {
        while (true)
        {
            string remaining = stub.CachedTournament is { Joined: true, Remaining: > 0 and var left } ? TimeUtils.ToClockString2((float)left) : "";
            summary.Value = $"{stub.id}  {stub.Name} ({stub.Country})  top {stub.Int(TopLevelKey)}  last {LastLevel}\n"
                + $"Logged in: {stub.Token != ""}  Joined: {stub.CachedTournament?.Joined ?? false}  {remaining}";
            yield return pause;
        }
    }
}
