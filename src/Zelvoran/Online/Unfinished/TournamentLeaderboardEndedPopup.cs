namespace Zelvoran.Online;

// TODO: the view.
public class TournamentLeaderboardEndedPopup : TournamentLeaderboardPopup;
