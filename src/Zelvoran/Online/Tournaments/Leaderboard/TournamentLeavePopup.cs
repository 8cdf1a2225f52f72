namespace Zelvoran.Online;

/// <summary>Confirms a retirement. Its data is the leaderboard popup, which closes too when the player has left.</summary>
public sealed class TournamentLeavePopup : OnlineFrame
{
    private MonoFrame? leaderboard;

    public override void Show(object? data, bool animated)
    {
        base.Show(data, animated);
        leaderboard = data as MonoFrame;
    }

    public void OkLeave()
    {
        Tap();
        SetBusy(true);
        TournamentManager.LeaveTournament(0, (code, _) =>
        {
            Log.Info($"Leave Tournament Result: {code}");
            if (!Answered())
                return;
            if (code == ErrorCode.NoError)
                leaderboard?.Dismiss(false);
            Dismiss(true);
        });
    }
}
