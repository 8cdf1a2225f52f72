namespace Zelvoran.Online;

// TODO: the view.
public class CloudRestoreConfirm : MonoFrame;
