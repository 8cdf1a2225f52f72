/*
 * Turns game actions into HTTP calls. A public method picks the endpoint, has RequestBuilder seal
 * the payload and passes both to Get or Post with an optional token and a callback, whose type
 * argument fixes the ServerResponse class that the reply is read into. A GET may carry Query or
 * SignedQuery in its address, while a POST hands over the whole sealed request. CloudUpload
 * differs in that it builds a multipart form and calls Send itself. Start and CloudGet act on the
 * reply themselves: one announces it on the bus, the other notes the time of the save before the
 * caller hears of it.
 */
using System.Globalization;

namespace Zelvoran.Online;

/// <summary>The client of the web API. Every call is answered exactly once, in a later frame. Passwords arrive hashed.</summary>
public static partial class Api
{
    public const string TIME_ENDPOINT = "time";
    public const string STATUS_ENDPOINT = "status";
    public const string STATS_ENDPOINT = "stats";
    public const string RATE_ENDPOINT = "rate";
    public const string FEEDBACK_ENDPOINT = "feedback";
    public const string CRASH_ENDPOINT = "crash";
    public const string REGISTER_ENDPOINT = "account/register";
    public const string LOGIN_ENDPOINT = "account/login";
    public const string ANONYMOUS_LOGIN_ENDPOINT = "account/anonlogin";
    public const string AUTH_ENDPOINT = "account/auth";
    public const string VALIDATE_ENDPOINT = "account/validate";
    public const string UPDATE_INFO_ENDPOINT = "account/update_info";
    public const string CLOUD_ENDPOINT = "cloud";
    public const string CHECK_VALIDATE_ENDPOINT = "account/check-validation";
    public const string RESEND_VALIDATE_ENDPOINT = "account/resend-validation";
    public const string CHECK_LOGIN_ENDPOINT = "account/check-login";
    public const string RESET_PASSWORD_ENDPOINT = "account/reset";
    public const string CHANGE_PASSWORD_ENDPOINT = "account/change";
    public const string TOURNAMENT_GET_ENDPOINT = "tournament/current";
    public const string TOURNAMENT_JOIN_ENDPOINT = "tournament/join";
    public const string TOURNAMENT_LEAVE_ENDPOINT = "tournament/leave";
    public const string TOURNAMENT_UPDATE_ENDPOINT = "tournament/update";
    public const string TOURNAMENT_LEADERBOARD_ENDPOINT = "tournament/leaderboard";
    public const string TOURNAMENT_CLAIM_REWARD_ENDPOINT = "tournament/claim";

    /// <summary>
    /// Dispatched with the StatusResponse as its argument, whereas STATUS_UPDATE_FAILED goes out
    /// with none, so a listener cannot learn the cause of a failure from the event.
    /// </summary>
    public const string STATUS_UPDATED = "ServerApi.StatusUpdated";
    public const string STATUS_UPDATE_FAILED = "ServerApi.StatusUpdateFailed";

    /// <summary>
    /// CloudUpload appends its endpoint to this with no separator, which works because
    /// ApiServer.BaseUrl ends in a slash.
    /// </summary>
    public static string URL => ProductionUrl;
    /// <summary>
    /// Looked up on each access, so it follows the server that is registered at that moment.
    /// Without one it is empty rather than null.
    /// </summary>
    public static string ProductionUrl => ApiServer.Current?.BaseUrl ?? "";
    public static string SandboxUrl => Deployment.Current.sandboxUrl;

    /// <summary>Asks for the server's status and announces the result on the bus.</summary>
    public static void Start() => Status(response =>
    {
        // Result already folds in network failures, server codes and a signature that does not
        // match, so no other property needs testing here.
        if (response.Result == ErrorCode.NoError)
            EventDispatcher.Instance.Dispatch(STATUS_UPDATED, response);
        else
            EventDispatcher.Instance.Dispatch(STATUS_UPDATE_FAILED);
    });

    public static void Status(Action<StatusResponse>? callback, string? token = null) =>
        Get(STATUS_ENDPOINT, RequestBuilder.NewStatusRequest().Query, token, callback);

    /// <summary>
    /// The tick count goes out as a plain t0, with no Base64, nonce or signature. The invariant
    /// culture keeps the device's language from changing how the number is written.
    /// </summary>
    public static void Time(Action<TimeResponse>? callback) =>
        Get(TIME_ENDPOINT, string.Create(CultureInfo.InvariantCulture, $"t0={TimeUtils.CurrentTicks}"), null, callback);

    public static void Stats(string action, Action<ServerResponse>? callback, string? token) =>
        Post(STATS_ENDPOINT, RequestBuilder.NewStatsRequest(action), token, callback);

    public static void Rate(int stars, Action<ServerResponse>? callback, string? token) =>
        Post(RATE_ENDPOINT, RequestBuilder.NewRateRequest(stars), token, callback);

    public static void Feedback(string email, string category, string comment, Action<ServerResponse>? callback, string? token) =>
        Post(FEEDBACK_ENDPOINT, RequestBuilder.NewFeedbackRequest(email, category, comment), token, callback);

    public static void CrashReport(string category, string trace, Action<ServerResponse>? callback, string? token) =>
        Post(CRASH_ENDPOINT, RequestBuilder.NewCrashRequest(category, trace), token, callback);

    public static void RegisterEmail(string email, string password, Action<RegisterResponse>? callback) =>
        Post(REGISTER_ENDPOINT, RequestBuilder.NewEmailRegisterRequest(email, password), null, callback);

    public static void RegisterSocial(string id, string socialToken, Action<RegisterResponse>? callback) =>
        Post(REGISTER_ENDPOINT, RequestBuilder.NewSocialRegisterRequest(id, socialToken), null, callback);

    /// <summary>
    /// Sends the signature s beside q, unlike Status, which puts q alone in the address.
    /// </summary>
    public static void CheckValidation(string email, Action<CheckValidationResponse>? callback) =>
        Get(CHECK_VALIDATE_ENDPOINT, RequestBuilder.NewCheckValidationRequest(email).SignedQuery, null, callback);

    /// <summary>
    /// Shares the payload of CheckValidation, so a change to that builder reaches both calls.
    /// </summary>
    public static void ResendValidation(string email, Action<ServerResponse>? callback) =>
        Get(RESEND_VALIDATE_ENDPOINT, RequestBuilder.NewCheckValidationRequest(email).SignedQuery, null, callback);

    public static void LoginEmail(string email, string password, Action<LoginResponse>? callback) =>
        Post(LOGIN_ENDPOINT, RequestBuilder.NewLoginEmailRequest(email, password), null, callback);

    /// <summary>
    /// Sends the same payload as LoginEmail to another endpoint. The reply is read as a
    /// CheckLoginResponse, which offers a session count and no token, so it cannot stand in for a
    /// login.
    /// </summary>
    public static void CheckLoginEmail(string email, string password, Action<CheckLoginResponse>? callback) =>
        Post(CHECK_LOGIN_ENDPOINT, RequestBuilder.NewLoginEmailRequest(email, password), null, callback);

    public static void LoginSocial(string id, string socialToken, Action<LoginResponse>? callback) =>
        Post(LOGIN_ENDPOINT, RequestBuilder.NewLoginSocialRequest(id, socialToken), null, callback);

    public static void CheckLoginSocial(string id, string socialToken, Action<CheckLoginResponse>? callback) =>
        Post(CHECK_LOGIN_ENDPOINT, RequestBuilder.NewLoginSocialRequest(id, socialToken), null, callback);

    /// <summary>
    /// Overrides are added after the device entries: a key such as device_id replaces the device's
    /// own value, a new key goes to the end, and null adds nothing.
    /// </summary>
    public static void LoginAnonymous(Action<LoginResponse>? callback, Dictionary<string, object?>? overrides = null) =>
        Post(ANONYMOUS_LOGIN_ENDPOINT, RequestBuilder.NewAnonymousLoginRequest(overrides), null, callback);

    /// <summary>
    /// The token travels inside the sealed payload here, and null is passed where calls such as
    /// UpdateInfo pass the request's own token.
    /// </summary>
    public static void Auth(string token, Action<AuthResponse>? callback, Dictionary<string, object?>? overrides = null) =>
        Post(AUTH_ENDPOINT, RequestBuilder.NewAuthRequest(token, overrides), null, callback);

    /// <summary>
    /// Only filled fields are sent, so this call cannot clear a name or set a count back to zero.
    /// </summary>
    public static void UpdateInfo(
        string token, string? name, string? country, string? avatar, int topStage, int magicTools, Action<UpdateInfoResponse>? callback) =>
        Post(UPDATE_INFO_ENDPOINT, RequestBuilder.NewUpdateInfoRequest(name, country, avatar, topStage, magicTools), token, callback);

    /// <summary>
    /// With no callback the outcome is dropped. The response type has to be spelled out because a
    /// null gives the compiler nothing to infer it from.
    /// </summary>
    public static void Validate(string id) => Get<ServerResponse>(VALIDATE_ENDPOINT, RequestBuilder.Seal(("id", id)).Query, null, null);

    public static void ResetPassword(string? token, string email, Action<ServerResponse>? callback) =>
        Post(RESET_PASSWORD_ENDPOINT, RequestBuilder.Seal(("email", email)), token, callback);

    public static void ChangePassword(string token, string oldPassword, string newPassword, Action<ServerResponse>? callback) =>
        Post(CHANGE_PASSWORD_ENDPOINT, RequestBuilder.Seal(("password", oldPassword), ("new_password", newPassword)), token, callback);

    /// <summary>
    /// The email wins when both are given. With a null or empty email the account is named by fb
    /// instead, and a null socialId is then still sent, as a null entry.
    /// </summary>
    public static void DeleteAccount(string token, string? email, string? socialId, Action<ServerResponse>? callback) =>
        Post("account/delete", RequestBuilder.Seal(string.IsNullOrEmpty(email) ? ("fb", socialId) : ("email", email)), token, callback);

    /// <summary>
    /// There is no query, so the token is all that tells whose save is wanted. Data is the unpacked
    /// save here, as CloudGetResponse hides the map of its base class, and it stays null unless the
    /// signature matched and the bytes could be unpacked.
    /// </summary>
    public static void CloudGet(string token, Action<CloudGetResponse>? callback) => Get<CloudGetResponse>(CLOUD_ENDPOINT, null, token, response =>
    {
        // Set before the callback runs, so the caller already finds the new time in PreslessData.
        // A failed download leaves the earlier time in place.
        if (response.Data != null)
            PreslessData.Instance.LastCloudSaveTicks = response.Data.timeStamp;
        // Also runs after a failure. The caller has to go by Data and not by Result, which needs a
        // JSON body to report success.
        callback?.Invoke(response);
    });

    public static void CloudUpload(string? token, CloudSave.Data data, Action<ServerResponse>? callback)
    {
        // Packed once, and the same array is both signed and sent. Packing again for the form
        // could give other bytes, which the signature would not match.
        byte[] packed = data.GetZippedBytes();
        // There are two signatures. The inner one covers the packed bytes; the outer one,
        // envelope.S, covers the Base64 text that holds the metadata and the inner signature,
        // which ties the save to its metadata.
        var envelope = RequestBuilder.Seal(("meta", data.GetMetadata()), ("signature", CryptoUtils.Sign(packed)));
        var form = new MultipartFormDataContent
        {
            { new ByteArrayContent(packed) { Headers = { ContentType = new("application/octet-stream") } }, "data", "data.dat" },
            { new StringContent(envelope.Q), "q" },
            { new StringContent(envelope.S), "s" },
        };
        // The address is the same as for CloudGet. The form makes this a POST, and that alone
        // tells an upload from a download.
        Send(new WebRequest(URL + CLOUD_ENDPOINT, form, token), callback);
    }

    /// <summary>
    /// The request has no entries of its own, so its payload holds just the nonce.
    /// </summary>
    public static void GetCurrentTournament(string token, Action<TournamentGetCurrentResponse>? callback) =>
        Get(TOURNAMENT_GET_ENDPOINT, RequestBuilder.NewTournamentGetCurrentRequest().Query, token, callback);

    public static void JoinTournament(string token, int topLevel, int magicTools, int currentLevel, Action<TournamentJoinResponse>? callback) =>
        Post(TOURNAMENT_JOIN_ENDPOINT, RequestBuilder.NewTournamentJoinRequest(topLevel, magicTools, currentLevel), token, callback);

    public static void LeaveTournament(string token, int topLevel, Action<ServerResponse>? callback) =>
        Post(TOURNAMENT_LEAVE_ENDPOINT, RequestBuilder.NewTournamentLeaveRequest(topLevel), token, callback);

    /// <summary>
    /// Whether a leaderboard came back is told by HasLeaderboard on the response, not by the
    /// argument passed here.
    /// </summary>
    public static void UpdateTournamentScore(string token, int level, bool fetchLeaderboard, Action<TournamentUpdateScoreResponse>? callback) =>
        Post(TOURNAMENT_UPDATE_ENDPOINT, RequestBuilder.NewTournamentUpdateScoreRequest(level, fetchLeaderboard), token, callback);

    public static void ClaimTournamentReward(string token, int level, int rank, Action<TournamentClaimRewardResponse>? callback) =>
        Post(TOURNAMENT_CLAIM_REWARD_ENDPOINT, RequestBuilder.NewTournamentClaimRewardRequest(level, rank), token, callback);

    public static void GetTournamentLeaderboard(string token, Action<TournamentGetLeaderboardResponse>? callback) =>
        Get(TOURNAMENT_LEADERBOARD_ENDPOINT, RequestBuilder.NewTournamentGetLeaderboardRequest().Query, token, callback);
}
