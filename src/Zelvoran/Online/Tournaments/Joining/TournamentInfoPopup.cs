/*
 * Presents an open tournament and leads on to joining it. Show fills the prizes, Tick updates the
 * countdown and busy state, and the join button opens the prestige popup.
 */
namespace Zelvoran.Online;

/// <summary>Presents an open tournament: the time left to join, the best prizes and the boost.</summary>
public sealed class TournamentInfoPopup : TournamentFrame
{
    public Text counter = null!;
    public TournamentPrizeView prize1 = null!;
    public TournamentPrizeView prize2 = null!;

    public override void Show(object? data, bool animated)
    {
        base.Show(data, animated);
        var league = TournamentPrize.Instance.GetLeague(PreslessData.Instance.TopLevel);
        prize1.UpdateData(league);
        prize2.UpdateData(league);
    }

    public void OnClickedJoin()
    {
        Tap();
        // Only a tournament known to be closed is refused here; a null one passes, and the
        // prestige popup checks again.
        if (TournamentManager.TimedTournament is { CanJoin: false })
            Hud.ShowTournamentTimeoutPopup();
        else
            ReplaceWith(Hud.tournamentPrestigePopup);
    }

    public void OnAllPrizesClicked() => TapOpen(Hud.tournamentPrizesPopup);

    protected override void Tick(TournamentInfo tournament)
    {
        // The busy state is set first because the test below reads it: a join still under way at
        // zero is not interrupted.
        SetBusy(TournamentManager.IsBusy(TournamentManager.State.TournamentJoin));
        counter.Value = ClockText(tournament.JoinRemaining);
        if (tournament.JoinRemaining <= 0 && !IsBusy)
            Hud.ShowTournamentTimeoutPopup();
    }
}
