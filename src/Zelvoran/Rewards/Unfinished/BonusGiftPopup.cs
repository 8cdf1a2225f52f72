namespace Zelvoran.Rewards;

// TODO: stands in until its view can be drawn.
public sealed class BonusGiftPopup : MonoFrame;
