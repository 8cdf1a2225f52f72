/*
 * Race.Update uses this state to choose which step methods run each frame.
 */
namespace Zelvoran.Racing;

public enum RacingState
{
    NONE,
    PREPARING,
    RACING,
    CHANGE_ENVIRONMENT,
    TELEPORTING,
    PRESTIGING,
    PREPARE_CHANGING_CAR,
    CHANGING_CAR,
}
