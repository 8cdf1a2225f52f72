namespace Zelvoran.Online;

public static partial class ServerHandler
{
    public static void Status(Action<StatusResponse>? callback = null) => Api.Status(callback, Token.TokenString);

    public static void Stats(string action, Action<ServerResponse>? callback = null) => Api.Stats(action, callback, Token.TokenString);

    public static void Rate(int stars, Action<ServerResponse>? callback = null) => Api.Rate(stars, callback, Token.TokenString);

    public static void Feedback(string email, string category, string comment, Action<ServerResponse>? callback = null) =>
        Api.Feedback(email, category, comment, callback, Token.TokenString);

    public static void CrashReport(string category, string trace, Action<ServerResponse>? callback = null) =>
        Api.CrashReport(category, trace, callback, Token.TokenString);

    /// <summary>Sends the parts of the profile that are given, and takes over what the server answers.</summary>
    public static void UpdateInfo(string? name, string? country, string? avatar, int topStage, int magicTools, Action<ErrorCode>? callback = null)
    {
        Guarded<UpdateInfoResponse>(ActionState.UpdateInfo, callback,
            done => Api.UpdateInfo(Token.TokenString, name, country, avatar, topStage, magicTools, done), OnAnswer, loggedIn: Token.Valid);

        void OnAnswer(UpdateInfoResponse response)
        {
            if (response.Result == ErrorCode.NoError)
            {
                Token.Update(response);
                TournamentManager.Leaderboard?.UpdateMyInfo(response);
            }

            PassError(response, callback);
        }
    }
}
