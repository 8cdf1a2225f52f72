namespace Zelvoran.Online;

// TODO: the view.
public class TournamentFuturePopup : MonoFrame;
