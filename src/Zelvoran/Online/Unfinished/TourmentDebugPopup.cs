namespace Zelvoran.Online;

// TODO: the view.
public class TourmentDebugPopup : MonoFrame;
