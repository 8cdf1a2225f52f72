namespace Zelvoran.Online;

// TODO: the view.
public class AccountLoginPanel : MonoFrame;
