namespace Zelvoran.Economy;

// TODO: a stand-in without behaviour.
public sealed class UnlockCarPopup : MonoFrame;
