namespace Zelvoran.Online;

/// <summary>The server's proof of a login, which also holds the profile. It is a credential: never log or show it.</summary>
public sealed class AccessToken(string? token) : PlayerProfile(token)
{
    public string TokenString => Base64String;
    public bool Valid => data.ContainsKey("id");
    public string? Email => Text("email");
    public string? Social => Text("fb");
    public bool Anonymous => Count("anonymous") > 0;
    public bool Validated { get => Count("validated") > 0; set => this["validated"] = value ? 1L : 0L; }
    public bool HasEmail => !string.IsNullOrEmpty(Email);

    /// <summary>Logged in with an e-mail address or the social network, not just as a device.</summary>
    public bool IsAccount => Valid && !Anonymous;

    /// <summary>Ties a pending cloud backup to its account.</summary>
    public string? CloudKey => (HasEmail ? Email : Social) is { Length: > 0 } identity ? CryptoUtils.Md5(identity) : null;

    public override string ToString() => nameof(AccessToken);
}
