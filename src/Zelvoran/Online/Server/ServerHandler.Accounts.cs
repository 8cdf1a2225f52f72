namespace Zelvoran.Online;

public static partial class ServerHandler
{
    /// <summary>Renews the login: as a device when there is none, and with the stored credentials when the token has gone bad.</summary>
    public static void Refresh(Action<ErrorCode>? callback = null)
    {
        if (!Token.Valid)
        {
            LoginAnonymous(callback);
            return;
        }

        Auth(code =>
        {
            bool byEmail = Email != "" && Password != "";
            if (code != ErrorCode.ErrorSessionInvalid || !(byEmail || (SocialID != "" && SocialToken != "")))
            {
                callback?.Invoke(code);
                return;
            }

            Runtime.Log.Info("Trying to login again");
            if (byEmail)
                LoginEmailInternal(Email, Password, callback);
            else
                LoginSocial(SocialID, SocialToken, callback);
        });
    }

    public static void LoginAnonymous(Action<ErrorCode>? callback = null) =>
        Guarded<LoginResponse>(ActionState.LoginAnonymous, callback, done => Api.LoginAnonymous(done), r => HandleLoginResponse(r, callback));

    public static void Auth(Action<ErrorCode>? callback = null) =>
        Guarded<AuthResponse>(ActionState.Auth, callback, done => Api.Auth(TokenString, done), r => HandleLoginResponse(r, callback));

    public static void RegisterEmail(string email, string password, Action<ErrorCode>? callback)
    {
        string hash = CryptoUtils.Md5(password);
        Guarded<RegisterResponse>(ActionState.Register, callback, done => Api.RegisterEmail(email, hash, done), response =>
        {
            if (response.Result != ErrorCode.NoError)
            {
                PassError(response, callback);
                return;
            }

            RememberEmailLogin(email, hash);
            Save();
            Analytics.LogCompletedRegistration("email");
            EventDispatcher.Instance.Dispatch(EventName.USER_LOGIN_SUCCESS);
            ProcessEmailLogin(email, password, (code, _) => callback?.Invoke(code));
        });
    }

    /// <summary>Logs in and brings the account's cloud record, if it has one.</summary>
    public static void ProcessEmailLogin(string email, string password, Action<ErrorCode, CloudSave.Data?>? callback) =>
        LoginEmail(email, password, code => FetchAfterLogin(code, callback));

    public static void LoginEmail(string email, string password, Action<ErrorCode>? callback) =>
        LoginEmailInternal(email, CryptoUtils.Md5(password), callback);

    public static void LoginEmailInternal(string email, string hash, Action<ErrorCode>? callback) =>
        Login(done => Api.LoginEmail(email, hash, done), () => RememberEmailLogin(email, hash), callback);

    public static void LoginSocial(string id, string token, Action<ErrorCode>? callback) =>
        Login(done => Api.LoginSocial(id, token, done), () => RememberSocialLogin(id, token), callback);

    /// <summary>Answers with the number of logins that the account has already.</summary>
    public static void CheckLoginEmail(string email, string password, Action<ErrorCode, long>? callback) =>
        Api.CheckLoginEmail(email, CryptoUtils.Md5(password), r => callback?.Invoke(r.Result, r.Sessions));

    public static void CheckLoginSocial(Action<ErrorCode, long>? callback) => SocialNetwork.LogIn(SocialPermissions, session =>
    {
        if (session == null)
        {
            callback?.Invoke(ErrorCode.ErrorSocialLoginFail, 0);
            return;
        }

        CheckLoginSocialInternal(session.UserId, session.TokenString, callback);
        DownloadSocialPicture(session.TokenString);
    });

    public static void CheckLoginSocialInternal(string id, string token, Action<ErrorCode, long>? callback) =>
        Api.CheckLoginSocial(id, token, r => callback?.Invoke(r.Result, r.Sessions));

    /// <summary>Signs up or logs in through the social network; answers whether the user is new, and the cloud record if any.</summary>
    public static void ProcessSocialSignup(Action<ErrorCode, bool, CloudSave.Data?>? onComplete) => RegisterSocialInternal((code, isNew) =>
    {
        bool registered = isNew && code == ErrorCode.NoError;
        if (registered)
            Analytics.LogCompletedRegistration(SocialNetwork.Method);
        FetchAfterLogin(code, (result, record) => onComplete?.Invoke(result, registered, record));
    });

    public static void RegisterSocialInternal(Action<ErrorCode, bool>? callback)
    {
        var session = SocialNetwork.CurrentAccessToken;
        if (session == null && !HasActionState(ActionState.Register))
        {
            Runtime.Log.Error("Token expected");
            Fail(ErrorCode.ErrorUnknown);
            return;
        }

        Guarded<RegisterResponse>(ActionState.Register, Fail, done => Api.RegisterSocial(session!.UserId, session.TokenString, done), response =>
        {
            if (response.Result != ErrorCode.NoError)
            {
                Fail(response.Result);
                return;
            }

            RememberSocialLogin(session!.UserId, session.TokenString);
            SocialName = response.SocialName ?? "";
            Save();
            EventDispatcher.Instance.Dispatch(EventName.USER_LOGIN_SUCCESS);
            LoginSocial(session.UserId, session.TokenString, code => callback?.Invoke(code, response.IsNewUser));
        });

        void Fail(ErrorCode code) => callback?.Invoke(code, false);
    }

    public static void CheckValidation(Action<ErrorCode, bool>? callback)
    {
        if (!Token.HasEmail)
        {
            callback?.Invoke(ErrorCode.ErrorUnknown, false);
            return;
        }

        Api.CheckValidation(Token.Email!, response =>
        {
            bool validated = response is { Result: ErrorCode.NoError, Validated: true };
            if (validated)
            {
                Token.Validated = true;
                UpdateToken(Token.TokenString);
                Save();
            }

            callback?.Invoke(response.Result, validated);
        });
    }

    public static void ResendValidation(Action<ErrorCode>? callback)
    {
        if (Token.HasEmail)
            Api.ResendValidation(Token.Email!, r => PassError(r, callback));
        else
            callback?.Invoke(ErrorCode.ErrorUnknown);
    }

    public static void ChangePassword(string password, string newPassword, Action<ErrorCode>? callback)
    {
        if (!Token.IsAccount)
        {
            callback?.Invoke(ErrorCode.ErrorUserNotLoggedIn);
            return;
        }

        string hash = CryptoUtils.Md5(newPassword);
        Api.ChangePassword(Token.TokenString, CryptoUtils.Md5(password), hash, response =>
        {
            if (response.Result == ErrorCode.NoError)
            {
                Password = hash;
                Save();
            }

            PassError(response, callback);
        });
    }

    public static void ResetPassword(string email, Action<ErrorCode>? callback) =>
        Api.ResetPassword(Token.TokenString, email, r => PassError(r, callback));

    public static void HandleLoginResponse(LoginResponse response, Action<ErrorCode>? callback)
    {
        var code = LoginResult(response);
        bool loginEnded = code is ErrorCode.ErrorSessionInvalidated or ErrorCode.ErrorSessionInvalid;
        if (loginEnded || code is ErrorCode.ErrorUserNotFound or ErrorCode.ErrorInvalidUserNameOrPassword)
            UpdateToken("");
        if (loginEnded)
            onNeedUserLogin.Trigger();

        if (code == ErrorCode.NoError)
        {
            LastSuccessAuth = TimeUtils.CurrentSeconds;
            UpdateToken(response.TokenString!);
            TournamentManager.OnUserLoggedIn();
        }

        Save();
        callback?.Invoke(code);
    }

    /// <summary>A success that brings no usable token is none.</summary>
    private static ErrorCode LoginResult(LoginResponse response) =>
        response.Result == ErrorCode.NoError && !new AccessToken(response.TokenString).Valid ? ErrorCode.ErrorUnknown : response.Result;

    private static void Login(Action<Action<LoginResponse>> send, Action remember, Action<ErrorCode>? callback) =>
        Guarded(ActionState.Login, callback, send, response =>
        {
            if (LoginResult(response) == ErrorCode.NoError)
                remember();
            HandleLoginResponse(response, callback);
        });

    private static void FetchAfterLogin(ErrorCode loginResult, Action<ErrorCode, CloudSave.Data?>? callback)
    {
        if (loginResult != ErrorCode.NoError)
        {
            callback?.Invoke(loginResult, null);
            return;
        }

        CloudGet((code, record) =>
        {
            callback?.Invoke(ErrorCode.NoError, record);
            if (code == ErrorCode.ErrorBackupNotFound)
            {
                Runtime.Log.Info("Login for the first time, upload cloud save");
                CloudUpload(backupOnFailure: false, "First Login");
            }
        });
    }

    private static void AdoptSocialSession()
    {
        if (SocialNetwork.CurrentAccessToken is not { } session || !Token.Valid || string.IsNullOrEmpty(Token.Social))
            return;
        (SocialID, SocialToken) = (session.UserId, session.TokenString);
        Save();
        DownloadSocialPicture(session.TokenString);
    }

    private static void RememberEmailLogin(string email, string hash) => (Email, Password, SocialID, SocialToken, SocialName) = (email, hash, "", "", "");

    private static void RememberSocialLogin(string id, string token) => (Email, Password, SocialID, SocialToken) = ("", "", id, token);
}
