namespace Zelvoran.Online;

// TODO: the view.
public class LoginAlertPopup : MonoFrame;
