namespace Zelvoran.Online;

/// <summary>Counts down to an announced tournament, and gives way to its presentation when it opens.</summary>
public sealed class TournamentFuturePopup : TournamentFrame
{
    public Text remaining = null!;

    protected override void Tick(TournamentInfo tournament)
    {
        remaining.Value = ClockText(tournament.TimeToStart);
        if (IsBusy || tournament is not { Joined: false, CanJoin: true })
            return;

        SetBusy(true);
        TournamentManager.GetCurrentTournament((_, _) =>
        {
            if (Answered())
                ReplaceWith(Hud.tournamentInfoPopup);
        });
    }
}
