namespace Zelvoran.Economy;

// TODO: stands in until the real type exists.
public class GeneratorView : Component;
