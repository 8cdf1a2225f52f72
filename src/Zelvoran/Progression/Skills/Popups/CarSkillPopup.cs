namespace Zelvoran.Progression;

// TODO: stands in until the real type exists.
public class CarSkillPopup : MonoFrame;
