/*
 * Fills the double-gold popup and keeps its countdown running. UpdateX writes the texts and picks
 * which button shows, while Tick writes the bar and the clock once a second. Showing or resuming
 * the popup starts or clears the countdown to match the power-up, and the power-up's own events do
 * the same while the popup is enabled. WatchVideo hands a rewarded video to the power-up and then
 * redraws the texts.
 */
using System.Globalization;

namespace Zelvoran.Services;

/// <summary>Offers double gold for a video, and counts down while it runs.</summary>
public sealed class X2GoldPopup : MonoFrame
{
    public Text title = null!;
    public Text description = null!;
    public Text timeText = null!;
    public ProgressBar progress = null!;
    public SceneObject okButton = null!;
    public SceneObject videoButton = null!;

    /// <summary>Says that no video is ready; it belongs to the video button and goes with it.</summary>
    public SceneObject noVideoHint = null!;

    private Routine? updateRoutine;
    /// <summary>
    /// The object whose events were hooked, kept so that OnDisable unhooks the same one even if the
    /// manager holds another by then.
    /// </summary>
    private PowerUpX2Gold? subscribed;

    private static PowerUpX2Gold X2Gold => PowerUpManager.Instance.X2Gold;

    public override void Show(object? data, bool animated)
    {
        base.Show(data, animated);
        UpdateX();
        RefreshRemaining();
    }

    public override void OnResumed() => RefreshRemaining();

    public void UpdateX()
    {
        var p = X2Gold;
        string minutes = (p.duration / 60).ToString("0.#", CultureInfo.InvariantCulture);
        title.Value = Localizer.Get("PWUP.X2GOLD").Replace("{x2}", p.DisplayFactorString);
        // While the effect runs, only the next step is offered; before that, the text names the
        // next two.
        description.Value = p.Activated
            ? Localizer.Get("PWUP.X2_GOLD_DESCRIPTION_NEXT").Replace("{X}", minutes).Replace("{x2}", p.NextFactorString(1))
            : Localizer.Get("PWUP.X2_GOLD_DESCRIPTION").Replace("{X}", minutes).Replace("{x2}", p.NextFactorString(1)).Replace("{x3}", p.NextFactorString(2));
        okButton.SetActive(p.Activated);
        // Read back from the OK button, so one of the two buttons shows and never both. Keep this
        // order.
        videoButton.SetActive(!okButton.ActiveSelf);
        noVideoHint.SetActive(videoButton.ActiveSelf);
    }

    public void WatchVideo()
    {
        SoundManager.Instance.PlaySoundButtonTap();
        if (!Videos.ReadyOrAlert())
            return;

        // The reward is given only in the first callback; the second is empty and leaves the popup
        // as it was.
        Mediation.ShowRewardedVideo(Mediation.VideoHandler.Type.GoldReward_X2Gold, () =>
        {
            // The power-up changes first, so that the save request and the redraw below come after
            // the new state.
            X2Gold.OnWatchVideo();
            SessionSettings.RequestSaveData();
            Globals.menu.topBanner.x2GoldButton?.StopBtnEffect();
            UpdateX();
        }, () => { });
    }

    public override void OnCloseButtonClicked()
    {
        SoundManager.Instance.PlaySoundButtonTap();
        base.OnCloseButtonClicked();
        Mediation.TriggerInterstitialRemote(RemoteConfigHandler.Instance.X2Gold);
    }

    public void OnX2Activated(AbstractPowerUp powerUp) => RestartRoutine();

    public void OnX2Deactivated(AbstractPowerUp powerUp)
    {
        ShowStopped();
        UpdateX();
    }

    protected override void OnEnable()
    {
        subscribed = X2Gold;
        subscribed.OnPowerUpActivated += OnX2Activated;
        subscribed.OnPowerUpDeactivated += OnX2Deactivated;
    }

    protected override void OnDisable()
    {
        if (subscribed == null)
            return;
        subscribed.OnPowerUpActivated -= OnX2Activated;
        subscribed.OnPowerUpDeactivated -= OnX2Deactivated;
        subscribed = null;
    }

    private void RefreshRemaining()
    {
        if (X2Gold.Activated)
            RestartRoutine();
        else
            ShowStopped();
    }

    private void RestartRoutine()
    {
        // The old routine must end first, or two would write the same bar and clock.
        StopRoutine(updateRoutine);
        updateRoutine = StartRoutine(Tick());
    }

    private IEnumerator Tick()
    {
        var p = X2Gold;
        while (p.Activated)
        {
            progress.Value = p.Percent;
            timeText.Value = TimeUtils.ToClockString2(p.TimeRemaining);
            // The wait comes after the writing, so the display is right at once and not a second
            // late.
            yield return Wait.Seconds(1);
        }

        ShowStopped();
        UpdateX();
    }

    private void ShowStopped()
    {
        progress.Value = 0;
        timeText.Value = "00:00";
    }
}
