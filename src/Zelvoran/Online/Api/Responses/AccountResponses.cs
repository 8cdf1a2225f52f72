/*
 * Typed views of the replies to account calls, each property looking up one path under "r" when it
 * is read. Optional texts come back as null where Get is used and as "" where GetString is used,
 * so test for the one that the property gives.
 */
namespace Zelvoran.Online;

/// <summary>
/// TokenString is null when the reply has no token, whereas Social and Email are then empty and
/// never null.
/// </summary>
public class LoginResponse : ServerResponse
{
    public string? TokenString => Get<string>("r/token");
    public bool Anonymous => Flag("r/anonymous");
    public string Social => GetString("r/fb");
    public string Email => GetString("r/email");
}

/// <summary>
/// Adds nothing, so an Auth reply is read exactly like a login, token included.
/// </summary>
public sealed class AuthResponse : LoginResponse;

public sealed class CheckLoginResponse : ServerResponse
{
    public long Sessions => Get<long>("r/sessions");
}

public sealed class RegisterResponse : ServerResponse
{
    public bool NeedValidation => Flag("r/need_validation");
    public string? Email => Get<string>("r/email");
    public string? Social => Get<string>("r/facebook");
    public string? SocialName => Get<string>("r/facebook_name");
    public bool IsNewUser => Flag("r/new_user");
}

public sealed class CheckValidationResponse : ServerResponse
{
    public bool Validated => Flag("r/validated");
}

public sealed class UpdateInfoResponse : ServerResponse
{
    public string? Name => Get<string>("r/name");
    public string? Country => Get<string>("r/country");
    public string? Avatar => Get<string>("r/avatar");
    public int TopStage => Whole("r/top_stage");
    public int TournamentTopRank => Whole("r/tournament_top_rank");
    public int MagicTools => Whole("r/magic_tools");
    public int TournamentsJoined => Whole("r/tournaments_joined");
}
