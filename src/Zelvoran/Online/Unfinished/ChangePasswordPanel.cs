namespace Zelvoran.Online;

// TODO: the view.
public class ChangePasswordPanel : MonoFrame;
