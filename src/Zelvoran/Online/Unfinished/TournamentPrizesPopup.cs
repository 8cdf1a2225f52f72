namespace Zelvoran.Online;

// TODO: the view.
public class TournamentPrizesPopup : MonoFrame;
