/*
 * Lists the states a Car moves through; NONE, the zero value, holds until one is set.
 */
namespace Zelvoran.Racing;

public enum CarState { NONE, PREPARING, RACING, TELEPORTING, PRESTIGING, CHANGING_CAR }
