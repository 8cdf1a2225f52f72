/*
 * Gives typed access to the named entries of a server record, made from a map or a token string.
 * Getters and setters use the same key, so the record stays the only store of these values.
 */
namespace Zelvoran.Online;

/// <summary>What other players see of a player. The own token and every row of the leaderboard carry it.</summary>
public abstract class PlayerProfile : ServerRecord
{
    protected PlayerProfile(Dictionary<string, object?>? map) : base(map)
    {
    }

    protected PlayerProfile(string? token) : base(token)
    {
    }

    public string? ID => Text("id");
    public string? Name { get => Text("name"); set => this["name"] = value; }
    public string? Country { get => Text("country"); set => this["country"] = value; }
    public string? Avatar { get => Text("avatar"); set => this["avatar"] = value; }
    /// <summary>
    /// The count setters widen to long, so the boxed entry is a long; a boxed int could not be
    /// unboxed as one.
    /// </summary>
    public int TournamentsJoined { get => Count("tournaments_joined"); set => this["tournaments_joined"] = (long)value; }
    public int TournamentTopRank { get => Count("tournament_top_rank"); set => this["tournament_top_rank"] = (long)value; }
    public int TopStage { get => Count("top_stage"); set => this["top_stage"] = (long)value; }
    public int MagicTools { get => Count("magic_tools"); set => this["magic_tools"] = (long)value; }

    public string DisplayName => string.IsNullOrEmpty(Name) ? Localizer.Get(_Keys.TournamentKeys.TOUR_PROFILE_DEFAULT_NAME) : Name;

    /// <summary>
    /// An empty text in the answer keeps the old one, but the four counts are always overwritten,
    /// even by zero.
    /// </summary>
    public void Update(UpdateInfoResponse r)
    {
        if (!string.IsNullOrEmpty(r.Name))
            Name = r.Name;
        if (!string.IsNullOrEmpty(r.Country))
            Country = r.Country;
        if (!string.IsNullOrEmpty(r.Avatar))
            Avatar = r.Avatar;
        (MagicTools, TopStage, TournamentTopRank, TournamentsJoined) = (r.MagicTools, r.TopStage, r.TournamentTopRank, r.TournamentsJoined);
    }
}
