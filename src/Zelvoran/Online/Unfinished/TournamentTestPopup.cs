namespace Zelvoran.Online;

// TODO: the view.
public class TournamentTestPopup : MonoFrame;
