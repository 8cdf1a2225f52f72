/*
 * Keeps the button's visibility, banner and position in step with the tournament, the player's
 * prestige count and the policy parameter. Events trigger a check at once, and a routine repeats
 * it every few seconds because phases also change with the clock alone. A click picks the popup
 * from the same cached tournament, and Update reports a failed join once the screen is free.
 */
namespace Zelvoran.Online;

/// <summary>The HUD's way into the tournament. It shows while there is something to do, and opens the popup of the current phase.</summary>
public sealed class TournamentButton : Component
{
    /// <summary>
    /// In seconds: a tournament that starts in 1800 is shown, one that starts in 7200 is not yet.
    /// </summary>
    public const float TimeToShowFutureTournament = 3600;

    private const float CheckPeriod = 5;

    public SceneObject button = null!;
    public SceneObject finishedBanner = null!;

    /// <summary>
    /// Kept so that OnDisable unsubscribes from the very object that OnEnable subscribed to, even
    /// if Formular.Instance has a different policy by then.
    /// </summary>
    private IParameter? policy;

    private static HUD1 Hud => Globals.hud;
    private static TournamentInfo? Tournament => TournamentManager.CachedTournament;

    public void OnClicked()
    {
        OnlineFrame.Tap();
        // The order of the cases matters. Null means no tournament or no valid clock, and the
        // click does nothing. Once the cases with Joined false are past, the player has joined,
        // and a missing country is asked for before either leaderboard popup can open.
        switch (TournamentManager.TimedTournament)
        {
            case null:
                break;
            case { IsFuture: true }:
                Hud.ShowTournamentFuturePopup();
                break;
            case { Joined: false, CanJoin: true }:
                Hud.Show(Hud.tournamentInfoPopup, animated: true);
                break;
            case { Joined: false }:
                Hud.ShowTournamentTimeoutPopup();
                break;
            case not null when string.IsNullOrEmpty(ServerHandler.Token.Country):
                Hud.ShowUserProfilePopup(true);
                break;
            case { ShouldClaimReward: true }:
                Hud.ShowTournamentLeaderboardEndedPopup();
                break;
            default:
                Hud.ShowTournamentLeaderboardPopup();
                break;
        }
    }

    public void OnUpdateInfoClicked() => Hud.Show(Hud.userProfilePopup, animated: true, data: false);

    public void OnClickTournamentTestBtn() => Hud.ShowTournamentTestPopup();

    public void CheckShowButton()
    {
        // The "or" joins patterns, so the prestige condition applies to all three: without a
        // prestige the button stays hidden even for a joined tournament. Joined needs no clock,
        // whereas CanJoin and IsFuture are false until the time is valid.
        button.SetActive(PreslessData.Instance.PrestigeCount > 0
            && Tournament is { Joined: true } or { CanJoin: true } or { IsFuture: true, TimeToStart: <= TimeToShowFutureTournament });
        finishedBanner.SetActive(Tournament is { ShouldClaimReward: true });
    }

    /// <summary>
    /// Without a policy the comparison with null is false, which leaves the usual height of -50.
    /// </summary>
    public void RelocateButton() => button.AnchoredPosition = button.AnchoredPosition with { Y = policy?.Value < 1 ? -205 : -50 };

    protected override void OnEnable()
    {
        EventDispatcher.Instance.AddListener(EventName.TOURNAMENT_UPDATED, OnTournamentChanged);
        EventDispatcher.Instance.AddListener(TimeController.UPDATED, OnTournamentChanged);
        policy = Formular.Instance.Policy;
        policy.Changed += OnPolicyChanged;
        RelocateButton();
        // The routine checks the button before its first pause, so enabling needs no separate call
        // to CheckShowButton.
        StartRoutine(FollowPhases());
    }

    protected override void OnDisable()
    {
        EventDispatcher.Instance.RemoveListener(EventName.TOURNAMENT_UPDATED, OnTournamentChanged);
        EventDispatcher.Instance.RemoveListener(TimeController.UPDATED, OnTournamentChanged);
        policy?.Changed -= OnPolicyChanged;
    }

    /// <summary>A join is sent in the middle of a prestige, so its failure is told once the new run is on screen.</summary>
    protected override void Update()
    {
        // The flag stays set while a popup is open or a cutscene runs, so the message waits rather
        // than being lost. It is cleared before the popup opens, so one failure is told once.
        if (TournamentManager.JoinFailed && Hud.Current == null && CutSceneManager.instance.Status == CutSceneStatus.Idle)
        {
            TournamentManager.JoinFailed = false;
            Hud.ShowTournamentJoinFailPopup();
        }
    }

    private void OnTournamentChanged(string key, object? data) => CheckShowButton();

    private void OnPolicyChanged(IParameter p) => RelocateButton();

    /// <summary>Time moves a tournament from one phase to the next without any message.</summary>
    private IEnumerator FollowPhases()
    {
        var pause = Wait.RealSeconds(CheckPeriod);
        while (true)
        {
            CheckShowButton();
            // By the clock the tournament is over, but the cached record still says it is running.
            // The boost is recalculated, which removes it as no time remains, and a fresh record
            // is requested. This repeats at each pass until the record changes; a fetch still
            // under way makes Request turn the new one down.
            if (Tournament is { Ended: false, ShouldClaimReward: true })
            {
                Log.Info("Tournament ended, refreshing...");
                TournamentManager.ApplyTournamentBoost();
                TournamentManager.GetCurrentTournament();
            }

            yield return pause;
        }
    }
}
