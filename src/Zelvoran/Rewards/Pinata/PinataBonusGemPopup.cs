/*
 * Uses one popup for two steps: Show first offers the video, and the video's callback sets
 * watchedVideo and has the HUD bring up the bonus again, now with the collect button. Collect,
 * Close, OnPhysicClick and SettleForExit all go through Pay, which checks the flag and lowers it.
 */
namespace Zelvoran.Rewards;

/// <summary>Offers gems for a video when the pinata held nothing that could be used. Once watched, any way out pays them.</summary>
public sealed class PinataBonusGemPopup : MonoFrame
{
    public Text gemAmount = null!;
    public Text description = null!;
    public SceneObject watchVideoBtn = null!, collectBtn = null!;

    private int gems;
    private bool watchedVideo;

    public override void Show(object? data, bool animated)
    {
        base.Show(data, animated);
        // Data that isn't an int, null included, gives an offer of 10 gems.
        gems = data is int amount ? amount : 10;
        gemAmount.Value = $"{gems}";
        watchVideoBtn.SetActive(!watchedVideo);
        collectBtn.SetActive(watchedVideo);
        description.Value = Localizer.Get(watchedVideo ? "MB.MESSAGE_COLLECT" : "MB.MESSAGE_INVI");
    }

    public void WatchVideo()
    {
        SoundManager.instance.PlaySoundButtonTap();
        OnCloseButtonClicked();
        // The callback keeps the amount offered now, even if gems changes before the video ends.
        int amount = gems;
        Mediation.ShowRewardedVideo(Mediation.VideoHandler.Type.NONE, () =>
        {
            watchedVideo = true;
            Globals.hud.ShowPinataBonusGem(amount);
        });
    }

    public void Collect()
    {
        if (!Pay())
            return;
        OnCloseButtonClicked();
        Globals.notificationView.PinataGemBonus(gems);
    }

    public void Close()
    {
        Pay();
        OnCloseButtonClicked();
    }

    public override void OnPhysicClick(bool animated) => Close();

    /// <summary>Quitting: gems that were watched for are the player's.</summary>
    public void SettleForExit() => Pay();

    private bool Pay()
    {
        if (!watchedVideo)
            return false;
        // Lowered before the gems go out, so a second way out finds nothing left to pay.
        watchedVideo = false;
        GemViewManager.instance.CollectInCenter(gems);
        return true;
    }
}
