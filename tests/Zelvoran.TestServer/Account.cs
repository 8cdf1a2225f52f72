/*
 * Holds one player's login data, profile and cloud record, all in memory. The account desk finds
 * accounts by email, social id or device id, and the tournament desk also builds them for rivals,
 * which have none of the three.
 */
namespace Zelvoran.TestServer;

public sealed class Account
{
    public string Id { get; } = Guid.NewGuid().ToString("N");
    public string? Email { get; init; }
    public string? SocialId { get; init; }
    public string? DeviceId { get; init; }
    public string? PasswordHash { get; set; }
    public bool Validated { get; set; }
    public string Name { get; set; } = "";
    public string Country { get; set; } = "";
    public string Avatar { get; set; } = "";
    public int TopStage { get; set; }
    public int MagicTools { get; set; }
    public int TournamentsJoined { get; set; }
    public int TopRank { get; set; }
    public byte[]? CloudRecord { get; set; }

    /// <summary>The key of the one login that is good.</summary>
    internal string? SessionKey { get; set; }

    /// <summary>
    /// Separate from Id, which leaderboards show to other players: knowing this value is what
    /// validates the account.
    /// </summary>
    internal string ValidationId { get; } = Guid.NewGuid().ToString("N");

    /// <summary>
    /// Builds a new object on each call, so callers can add their own fields to it, as the token
    /// and the leaderboard rows do.
    /// </summary>
    internal JsonObject Profile() => new()
    {
        ["id"] = Id,
        ["name"] = Name,
        ["country"] = Country,
        ["avatar"] = Avatar,
        ["top_stage"] = TopStage,
        ["magic_tools"] = MagicTools,
        ["tournaments_joined"] = TournamentsJoined,
        ["tournament_top_rank"] = TopRank,
    };
}
