/*
 * Lets the player watch a rewarded video for a bonus gift, or leave without one. Show hides the
 * close button and starts a routine that brings it in after a second. A press on the gift asks for
 * a video; its first callback collects the gift and hands over to the collect popup, while the
 * second only closes this one.
 */
namespace Zelvoran.Rewards;

/// <summary>Offers one more gift of the calendar for a video.</summary>
public sealed class BonusGiftPopup : MonoFrame
{
    public const float ZoomOutTime = 0.1f;

    private static readonly Vector2 SmallScale = new(0.2f);

    public SceneObject closeBtn = null!;
    public Vector2 baseScale = Vector2.One;

    public float TotalWeight { get; private set; }
    private HourlyGift.GiftInfo? giftInfo;

    public override void Show(object? data, bool animated)
    {
        // Shrunk and hidden before the popup appears, so the button isn't seen until ShowCloseBtn
        // brings it in.
        closeBtn.LocalScale = SmallScale;
        closeBtn.SetActive(false);
        base.Show(data, animated);
        CalculateTotalWeight();
        StartRoutine(ShowCloseBtn());
    }

    public override void OnResumed()
    {
        base.OnResumed();
        // Coming back to the popup shows the button at full size at once, without the delay.
        closeBtn.LocalScale = baseScale;
        closeBtn.SetActive(true);
    }

    public void OnClickGift()
    {
        SoundManager.instance.PlaySoundButtonTap();
        // Shown before the video check, so the player has a way out even when no video is ready.
        closeBtn.SetActive(true);
        if (!Videos.ReadyOrAlert())
            return;
        Mediation.ShowRewardedVideo(Mediation.VideoHandler.Type.DailyRewardExtra, () =>
        {
            // The gift is recorded as outstanding before this popup closes and the next one
            // presents it.
            giftInfo = HourlyGift.Instance.CollectBonus();
            HourlyGift.Instance.AddOutstanding(giftInfo);
            Dismiss(false);
            Globals.hud2.ShowCollectGiftPopup(giftInfo);
        }, () => Dismiss(false));
    }

    public void OnClickClose()
    {
        SoundManager.instance.PlaySoundButtonTap();
        Dismiss(false);
    }

    public override void OnPhysicClick(bool animated) => OnClickClose();

    /// <summary>
    /// Runs at every Show, so the sum follows the current configuration.
    /// </summary>
    public void CalculateTotalWeight() => TotalWeight = HourlyGift.Configuration.bonusGifts.Sum(gift => gift.weight);

    private IEnumerator ShowCloseBtn()
    {
        yield return Wait.Seconds(1);
        closeBtn.SetActive(true);
        for (float t = 0; t < ZoomOutTime; t += Time.Delta)
        {
            closeBtn.LocalScale = Vector2.Lerp(SmallScale, baseScale, MathF.Min(1, t / ZoomOutTime));
            yield return null;
        }
        // The loop ends before t reaches ZoomOutTime. With frames of 0.03 s its last step is at
        // 0.09, a scale of 0.92 for a base of 1, so the full size has to be set here.
        closeBtn.LocalScale = baseScale;
    }
}
