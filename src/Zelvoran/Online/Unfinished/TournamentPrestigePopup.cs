namespace Zelvoran.Online;

// TODO: the view.
public class TournamentPrestigePopup : MonoFrame;
