namespace Zelvoran.Online;

// TODO: the view.
public class TournamentLeavePopup : MonoFrame;
