namespace Zelvoran.Online;

// TODO: the view.
public class UserAvaPopup : MonoFrame;
