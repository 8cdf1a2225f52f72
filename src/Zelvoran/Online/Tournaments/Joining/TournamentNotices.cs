namespace Zelvoran.Online;

/// <summary>Explains how tournaments work.</summary>
public sealed class TournamentAboutPopup : OnlineFrame;

/// <summary>Says that the prestige went through but the join did not.</summary>
public sealed class TournamentJoinFailPopup : OnlineFrame;

/// <summary>Says that it is too late to join.</summary>
public sealed class TournamentTimeoutPopup : OnlineFrame;
