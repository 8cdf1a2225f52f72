namespace Zelvoran.Racing;

// TODO: stands in until the real type exists.
public class AutoPilotPopup : MonoFrame;
