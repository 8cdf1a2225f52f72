/*
 * Follows one power-up and sets the bar's fill from its remaining time once a frame. Init must
 * come before Show, as the routine that Show starts reads powerUp. That routine hides the bar when
 * the power-up is no longer active, and another Show restarts it.
 */
namespace Zelvoran.Rewards;

/// <summary>One power-up's bar, which empties as its time runs out.</summary>
public sealed class PinataDurationView : Component
{
    public PinataSkeletalAnim anim = null!;
    public Image progress = null!;
    public IPowerUpCanFeed? powerUp;

    private Routine? durationRoutine;
    private float duration;

    public void Init(IPowerUpCanFeed feed) => powerUp = feed;

    public void Show(bool fromPinata)
    {
        SetActive(true);
        StopDurationRoutine();
        durationRoutine = StartRoutine(StartDuration(fromPinata));
        anim.RunAnim();
    }

    public void Hide()
    {
        StopDurationRoutine();
        anim.Hide();
        SetActive(false);
    }

    public IEnumerator StartDuration(bool fromPinata)
    {
        var feed = powerUp!;
        // The time that counts as full: a pinata boost is measured against the gift's own seconds,
        // any other against the power-up's Duration.
        duration = fromPinata ? PinataGiftInfo.BoostTimeOf(KindOf(feed)) : feed.Duration;
        while (true)
        {
            if (feed is not IPeriodic { Activated: true })
            {
                Hide();
                yield break;
            }
            // With 15 of 60 seconds left the bar is a quarter full. Time remaining beyond the full
            // length is clamped to a full bar, and a duration of zero gives an empty one instead
            // of a division by zero.
            progress.FillAmount = duration > 0 ? Math.Clamp(feed.TimeRemaining / duration, 0, 1) : 0;
            yield return null;
        }
    }

    public void StopDurationRoutine()
    {
        StopRoutine(durationRoutine);
        durationRoutine = null;
    }

    private static PinataGiftType KindOf(IPowerUpCanFeed feed) => feed switch
    {
        PowerUpHoldRacing => PinataGiftType.HoldRacing,
        PowerUpX2FortuneTruck => PinataGiftType.X2FortuneTruck,
        _ => PinataGiftType.SuperSpeed,
    };
}
