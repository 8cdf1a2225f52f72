namespace Zelvoran.Online;

// TODO: the view.
public class UserProfilePopup : MonoFrame;
