namespace Zelvoran.Online;

// TODO: the view.
public class CreateAccountPanel : MonoFrame;
