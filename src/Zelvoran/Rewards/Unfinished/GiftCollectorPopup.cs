namespace Zelvoran.Rewards;

// TODO: stands in until the real type exists.
public class GiftCollectorPopup : MonoFrame;
