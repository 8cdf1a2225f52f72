namespace Zelvoran.Online;

/// <summary>Owns the player's account on this device: the stored credentials, the token, and which actions are in flight.</summary>
public static partial class ServerHandler
{
    public const string KEY_TOKEN_STRING = "__TOKEN_STRING__";
    public const string KEY_LOGIN_EMAIL = "__EMAIL__";
    public const string KEY_LOGIN_PASSWORD = "__PASSWORD__";
    public const string KEY_LOGIN_SOCIAL = "__FACEBOOK__";
    public const string KEY_SOCIAL_TOKEN = "__FACEBOOK_TOKEN_";
    public const string KEY_SOCIAL_NAME = "__FACEBOOK_NAME__";
    public const string KEY_CLOUD_SAVE_PENDING = "__CLOUD_SAVE_PENDING__";
    public const double RequireAuthDuration = 3600;

    public static readonly IReadOnlyList<string> SocialPermissions = ["email", "user_friends"];

    private static readonly EventBucket onNeedUserLogin = new();
    private static ActionState actionStates;
    private static bool didInit;

    [Flags]
    public enum ActionState
    {
        Register = 1,
        Login = 2,
        LoginAnonymous = 4,
        Auth = 8,
        CloudUpload = 16,
        CloudDownload = 32,
        TournamentFetch = 64,
        TournamentJoin = 128,
        TournamentLeaderboard = 256,
        TournamentClaimReward = 512,
        TournamentLeave = 1024,
        UpdateInfo = 2048,
    }

    public static string TokenString { get => ProtectedPrefs.GetString(KEY_TOKEN_STRING); set => ProtectedPrefs.SetString(KEY_TOKEN_STRING, value); }
    public static string SocialToken { get => ProtectedPrefs.GetString(KEY_SOCIAL_TOKEN); set => ProtectedPrefs.SetString(KEY_SOCIAL_TOKEN, value); }

    /// <summary>The hash of the password; the password itself is never kept.</summary>
    public static string Password { get => ProtectedPrefs.GetString(KEY_LOGIN_PASSWORD); set => ProtectedPrefs.SetString(KEY_LOGIN_PASSWORD, value); }

    public static string Email { get => Prefs.GetString(KEY_LOGIN_EMAIL); set => Prefs.SetString(KEY_LOGIN_EMAIL, value); }
    public static string SocialID { get => Prefs.GetString(KEY_LOGIN_SOCIAL); set => Prefs.SetString(KEY_LOGIN_SOCIAL, value); }
    public static string SocialName { get => Prefs.GetString(KEY_SOCIAL_NAME); set => Prefs.SetString(KEY_SOCIAL_NAME, value); }
    public static string PendingCloudSave { get => Prefs.GetString(KEY_CLOUD_SAVE_PENDING); set => Prefs.SetString(KEY_CLOUD_SAVE_PENDING, value); }

    public static AccessToken Token { get => field ??= new AccessToken(TokenString); set; }
    public static double LastSuccessAuth { get; private set; }

    /// <summary>Called when the server has ended the login. If nobody listens then, it waits for the next handler.</summary>
    public static Action? NeedUserLoginHandler { get => onNeedUserLogin.OnEvent; set => onNeedUserLogin.OnEvent = value; }

    /// <summary>Goes online once per run of the program, and only when there is a server.</summary>
    public static void Connect()
    {
        if (ApiServer.Current != null && !didInit)
            Init();
    }

    public static void Init(Action<ErrorCode>? callback = null)
    {
        if (didInit)
        {
            Runtime.Log.Error("ServerHandler did init");
            callback?.Invoke(ErrorCode.ErrorActionInProgress);
            return;
        }

        LoadSocialPicture();
        didInit = true;
        TournamentManager.Init();
        AdoptSocialSession();
        Refresh(callback);
        CheckReuploadCloudSave();
    }

    /// <summary>A login stays good until the server refuses it, so a resume renews nothing.</summary>
    public static void OnApplicationResume()
    {
    }

    public static void UpdateToken(string text) => (TokenString, Token) = (text, new AccessToken(text));

    public static void Save()
    {
        ProtectedPrefs.Save();
        Prefs.Save();
    }

    /// <summary>Logs out. A pending cloud backup stays, for when its account comes back.</summary>
    public static void Clear()
    {
        SocialNetwork.LogOut();
        RememberEmailLogin("", "");
        UpdateToken("");
        Save();
    }

    public static void Log() => Runtime.Log.Info($"Account: e-mail \"{Email}\", social id \"{SocialID}\", social name \"{SocialName}\"");

    public static bool HasActionState(ActionState state) => (actionStates & state) != 0;
    public static bool HasActionStates(params ActionState[] states) => states.Any(HasActionState);
    public static void SetActionState(ActionState state) => actionStates |= state;
    public static void ClearActionState(ActionState state) => actionStates &= ~state;

    public static void PassError(ServerResponse response, Action<ErrorCode>? callback) => callback?.Invoke(response.Result);
    public static void CallCallback(Action<ErrorCode>? callback, ErrorCode code) => callback?.Invoke(code);

    /// <summary>Sends one request of a kind at a time. Whatever happens, the flag is cleared and the caller hears of it.</summary>
    private static void Guarded<T>(ActionState state, Action<ErrorCode>? refuse, Action<Action<T>> send, Action<T> onAnswer, bool loggedIn = true)
    {
        if (HasActionState(state) || !loggedIn)
        {
            refuse?.Invoke(HasActionState(state) ? ErrorCode.ErrorActionInProgress : ErrorCode.ErrorUserNotLoggedIn);
            return;
        }

        SetActionState(state);
        try
        {
            send(answer =>
            {
                ClearActionState(state);
                onAnswer(answer);
            });
        }
        catch (Exception e)
        {
            ClearActionState(state);
            Report($"Cannot start {state}", state == ActionState.CloudUpload ? "CloudSave" : state.ToString(), e);
            refuse?.Invoke(ErrorCode.ErrorUnknown);
        }
    }

    private static void Report(string problem, string category, Exception e)
    {
        string trace = $"{e.Message} {e.StackTrace}";
        Runtime.Log.Error($"{problem}: {trace}");
        CrashReport(category, trace);
    }

    /// <summary>An event that is remembered until someone can take it.</summary>
    private sealed class EventBucket
    {
        private bool eventPending;

        public Action? OnEvent
        {
            get;
            set
            {
                field = value;
                if (eventPending)
                    Trigger();
            }
        }

        public void Trigger()
        {
            eventPending = OnEvent == null;
            OnEvent?.Invoke();
        }
    }
}
