namespace Zelvoran.Online;

/// <summary>The server's proof of a login, which also holds the profile. It is a credential: never log or show it.</summary>
public sealed class AccessToken(string? token) : MapBasedData(token)
{
    public string TokenString => Base64String;
    public bool Valid => data.ContainsKey("id");
    public string? ID => Text("id");
    public string? Email => Text("email");
    public string? Social => Text("fb");
    public bool Anonymous => Count("anonymous") > 0;
    public string? Name { get => Text("name"); set => this["name"] = value; }
    public string? Country { get => Text("country"); set => this["country"] = value; }
    public string? Avatar { get => Text("avatar"); set => this["avatar"] = value; }
    public bool Validated { get => Count("validated") > 0; set => this["validated"] = value ? 1L : 0L; }
    public int TournamentsJoined { get => Count("tournaments_joined"); set => this["tournaments_joined"] = (long)value; }
    public int TournamentTopRank { get => Count("tournament_top_rank"); set => this["tournament_top_rank"] = (long)value; }
    public int TopStage { get => Count("top_stage"); set => this["top_stage"] = (long)value; }
    public int MagicTools { get => Count("magic_tools"); set => this["magic_tools"] = (long)value; }

    /// <summary>Ties a pending cloud backup to its account.</summary>
    public string? CloudKey => (Filled(Email) ?? Filled(Social)) is { } identity ? CryptoUtils.Md5(identity) : null;

    public void Update(UpdateInfoResponse r)
    {
        foreach (var (key, text) in new[] { ("name", r.Name), ("country", r.Country), ("avatar", r.Avatar) })
        {
            if (Filled(text) != null)
                this[key] = text;
        }

        (MagicTools, TopStage, TournamentTopRank, TournamentsJoined) = (r.MagicTools, r.TopStage, r.TournamentTopRank, r.TournamentsJoined);
    }

    private static string? Filled(string? text) => string.IsNullOrEmpty(text) ? null : text;

    // A token is kept across starts, so a value of the wrong kind reads as absent instead of failing for ever.
    private string? Text(string key) => this[key] as string;

    private int Count(string key) => this[key] is long count ? (int)count : 0;
}
