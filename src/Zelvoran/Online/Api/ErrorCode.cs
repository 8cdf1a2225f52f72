/*
 * Names the outcomes that ServerResponse.Result reports. The numbers are shared with the server:
 * Result casts e/code straight to this type, so renumbering a member changes what a reply means,
 * and a number that is not listed passes through without a name.
 */
namespace Zelvoran.Online;

/// <summary>How a call ended. The server sends the positive codes; those below -200 arise in the game.</summary>
public enum ErrorCode
{
    NoError = 0,
    ErrorInvalidRequest = 1,
    ErrorInvalidParams = 2,
    ErrorServerError = 3,
    ErrorUserExisted = 10,
    ErrorUserNotFound = 11,
    ErrorInvalidUserNameOrPassword = 12,
    ErrorUserNotValidated = 13,
    ErrorSessionExpired = 14,
    ErrorSessionInvalidated = 15,
    ErrorSessionInvalid = 16,
    ErrorValidationLinkInvalid = 17,
    ErrorBackupNotFound = 25,
    /// <summary>
    /// Result also gives this for a reply that has neither success nor a code, such as an
    /// unreadable body.
    /// </summary>
    ErrorUnknown = 101,
    ErrorNoTournament = 200,
    ErrorNoJoinedTournament = 201,
    ErrorAlreadyJoined = 202,
    ErrorTournamentEnded = 203,
    ErrorTournamentJoinTooLate = 204,
    ErrorTournamentNotEnded = 205,
    ErrorNotAuthenticated = -1,
    ErrorInvalidSignature = -2,
    ErrorNetwork = -201,
    /// <summary>
    /// Given when a reply reports success but its signature does not match.
    /// </summary>
    ErrorResponseInconsistent = -202,
    ErrorActionInProgress = -203,
    ErrorUserNotLoggedIn = -204,
    ErrorSocialLoginFail = -205,
    ErrorNoTournamentFetched = -206,
}
