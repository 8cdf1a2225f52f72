namespace Zelvoran.Online;

// TODO: the view.
public class TournamentAboutPopup : MonoFrame;
