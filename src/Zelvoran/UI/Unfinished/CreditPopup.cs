namespace Zelvoran.UI;

// TODO: stands in until the real type exists.
public class CreditPopup : MonoFrame;
