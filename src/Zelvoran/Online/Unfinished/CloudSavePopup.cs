namespace Zelvoran.Online;

// TODO: the view.
public class CloudSavePopup : MonoFrame;
