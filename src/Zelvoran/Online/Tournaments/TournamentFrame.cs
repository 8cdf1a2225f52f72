using static Zelvoran.UI._Keys.TournamentKeys;

namespace Zelvoran.Online;

/// <summary>A tournament popup with a countdown: it looks at the tournament once a second, and when the window regains the focus.</summary>
public abstract class TournamentFrame : OnlineFrame
{
    public Text? boostDesc;

    private float untilTick;

    public override void Show(object? data, bool animated)
    {
        base.Show(data, animated);
        UpdateBoostText();
    }

    public void OnInfoClicked() => TapOpen(Hud.tournamentAboutPopup);

    protected static string ClockText(double seconds) => TimeUtils.ToClockString2((float)Math.Max(0, seconds));

    /// <summary>Called only while the tournament's phase can be told.</summary>
    protected abstract void Tick(TournamentInfo tournament);

    protected override void OnEnable() => untilTick = 0;

    protected override void OnApplicationFocus(bool focused) => untilTick = 0;

    protected override void Update()
    {
        untilTick -= Time.Delta;
        if (untilTick > 0 || TournamentManager.TimedTournament is not { } tournament)
            return;
        untilTick = 1;
        Tick(tournament);
    }

    private void UpdateBoostText()
    {
        var boost = TournamentManager.CachedTournament?.Boost;
        boostDesc?.Value = boost is { Type: not "" } ? Localizer.Format(TOUR_BOOST, boost.Type, boost.Value) : "";
    }
}
