namespace Zelvoran.Online;

// TODO: the view.
public class TournamentTimeoutPopup : MonoFrame;
