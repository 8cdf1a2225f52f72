namespace Zelvoran.Online;

/// <summary>Stands in for the social network: a login is a local dialog that asks for a name.</summary>
public static class SocialNetwork
{
    /// <summary>How analytics names a sign-up made here.</summary>
    public const string Method = "social";

    public static Session? CurrentAccessToken { get; private set; }

    /// <summary>Answers null when the player cancels.</summary>
    public static void LogIn(IReadOnlyList<string> permissions, Action<Session?> callback)
    {
        Log.Info($"Simulated social login, asking for {string.Join(", ", permissions)}");
        SocialLoginDialog.Ask(name =>
        {
            CurrentAccessToken = name == null ? null : new Session(CryptoUtils.Md5(name.ToUpperInvariant()), CryptoUtils.Base64Encode(name));
            callback(CurrentAccessToken);
        });
    }

    public static void LogOut() => CurrentAccessToken = null;

    public sealed class Session(string userId, string tokenString)
    {
        public string UserId { get; } = userId;
        public string TokenString { get; } = tokenString;
    }
}
