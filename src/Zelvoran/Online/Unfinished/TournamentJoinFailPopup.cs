namespace Zelvoran.Online;

// TODO: the view.
public class TournamentJoinFailPopup : MonoFrame;
