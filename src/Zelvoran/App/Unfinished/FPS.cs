namespace Zelvoran.App;

// TODO: stands in until the real type exists.
public class FPS : Component;
