namespace Zelvoran.Online;

// TODO: the view.
public class AccountImportPopup : MonoFrame;
