/*
 * Tells which cut scene is running; the race changes its scenery only while this is Idle.
 */
namespace Zelvoran.Racing;

public enum CutSceneStatus { Idle, Environment, Prestige, ChangeCar, ReloadScene }
