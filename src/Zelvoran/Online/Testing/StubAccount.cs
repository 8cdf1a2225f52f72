using System.Globalization;

namespace Zelvoran.Online;

/// <summary>A simulated player's identity and stored values. It logs in as an anonymous device of its own.</summary>
public class StubAccount(string id)
{
    public const string ServerList = "idlist";
    public const string PopupList = "id-list";

    /// <summary>The stub's number.</summary>
    public readonly string id = id;

    public string StubId => $"PlayerStub-{AppInfo.DeviceID}-{id}";
    public string Token => ProtectedPrefs.GetString(StubId);
    public string Name { get => Prefs.GetString(StubId + "name"); set => Store("name", value); }
    public string Country { get => Prefs.GetString(StubId + "country"); set => Store("country", value); }
    public TournamentGetCurrentResponse? TournamentCurrent { get; private set; }
    public TournamentInfo? CachedTournament { get; private set; }

    public static string[] Numbers(string list) => Prefs.GetString(list).Split(' ', StringSplitOptions.RemoveEmptyEntries);

    /// <summary>Draws a number that is in neither list, and adds it to one.</summary>
    public static string Enlist(string list)
    {
        string taken = $"{Prefs.GetString(ServerList)} {Prefs.GetString(PopupList)}", number;
        do
            number = Chance.Range(10000, 99999).ToString(CultureInfo.InvariantCulture);
        while (taken.Contains(number));

        Prefs.SetString(number, new StubAccount(number).StubId);
        WriteList(list, [.. Numbers(list), number]);
        return number;
    }

    public static void WriteList(string list, IEnumerable<string> numbers)
    {
        Prefs.SetString(list, string.Concat(numbers.Select(number => number + " ")));
        Prefs.Save();
    }

    public int Int(string suffix) => Prefs.GetInt(StubId + suffix);

    public float Float(string suffix) => Prefs.GetFloat(StubId + suffix);

    public void Store(string suffix, IConvertible value)
    {
        Prefs.SetString(StubId + suffix, value.ToString(CultureInfo.InvariantCulture));
        Prefs.Save();
    }

    public void Login(Action<ErrorCode>? done = null) => Api.LoginAnonymous(response =>
    {
        if (response is { Result: ErrorCode.NoError, TokenString: { } token })
        {
            ProtectedPrefs.SetString(StubId, token);
            ProtectedPrefs.Save();
        }

        Log.Info($"Stub {id} logged in: {response.Result == ErrorCode.NoError}");
        done?.Invoke(response.Result);
    }, new() { ["device_id"] = StubId });

    /// <summary>Sends nothing without a token.</summary>
    public void Fetch(Action<TournamentGetCurrentResponse> done)
    {
        if (Token != "")
            Api.GetCurrentTournament(Token, response => done(TournamentCurrent = response));
    }

    /// <summary>Keeps the tournament of a successful answer, and forgets the old one in any case.</summary>
    public void Cache(TournamentGetCurrentResponse response, bool applyBoost)
    {
        TournamentBoost.DeactivateAll();
        CachedTournament = response.Result == ErrorCode.NoError && TournamentInfo.From(response) is { IsValid: true } info ? info : null;
        Prefs.SetString(StubId + "cached", CachedTournament?.Base64String ?? "");
        if (applyBoost && CachedTournament is { Joined: true, Remaining: > 0 })
            TournamentBoost.Apply(CachedTournament.Boost);
        EventDispatcher.Instance.Dispatch(EventName.TOURNAMENT_UPDATED);
    }

    /// <summary>A callback that acts on success only.</summary>
    protected static Action<ServerResponse> OnSuccess(Action? action) => response =>
    {
        if (response.Result == ErrorCode.NoError)
            action?.Invoke();
    };
}
