namespace Zelvoran.Online;

// TODO: the view.
public class TournamentInfoPopup : MonoFrame;
