namespace Zelvoran.Online;

// TODO: the view.
public class ResetPasswordPanel : MonoFrame;
