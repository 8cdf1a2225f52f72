namespace Zelvoran.Racing;

// TODO: a stand-in without behaviour.
public sealed class Car : Component;
