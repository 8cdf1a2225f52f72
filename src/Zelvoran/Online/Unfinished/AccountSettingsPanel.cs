namespace Zelvoran.Online;

// TODO: the view.
public class AccountSettingsPanel : MonoFrame;
