namespace Zelvoran.Online;

// TODO: the view.
public class TournamentLeaderboardPopup : MonoFrame;
