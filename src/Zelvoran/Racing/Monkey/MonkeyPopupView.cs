/*
 * Shows one MonkeyPopupData and handles its two buttons. The same data object passes through
 * twice: LoadData first shows it as an offer, WatchVideo closes the popup and plays the video, and
 * the video's callback marks the object Collect and shows it again. Collect then pays it and
 * closes.
 */
namespace Zelvoran.Racing;

/// <summary>The gift in the monkey's popup, with the button of its state: watch the video, or collect.</summary>
public sealed class MonkeyPopupView : Component
{
    public Image icon = null!;
    public Image backgroundIcon = null!;
    public MonkeyStyleBoost boostSetup = null!;
    public MonkeyStyleGold goldSetup = null!;
    public MonkeyStyleGem gemSetup = null!;
    public SceneObject watchVideoBTN = null!;
    public SceneObject collectBTN = null!;
    public SceneObject textViewWatchVideo = null!;
    public SceneObject textViewCollect = null!;
    public MonkeyPopup popup = null!;
    /// <summary>
    /// Stays set after the popup closes; MonkeyPopup pays through it on dismissal, pause and quit.
    /// </summary>
    public MonkeyPopupData? data;

    public void LoadData(MonkeyPopupData shown)
    {
        data = shown;
        bool collect = shown.buttonShow == MonkeyPopupData.ButtonShow.Collect;
        collectBTN.SetActive(collect);
        watchVideoBTN.SetActive(!collect);
        textViewCollect.SetActive(collect);
        textViewWatchVideo.SetActive(!collect);

        backgroundIcon.Sprite = shown.backgroundIcon;
        backgroundIcon.SetActive(shown.backgroundIcon != null);
        icon.Sprite = shown.icon;

        // Hides what an earlier gift left showing; the matching Setup then turns its own block
        // back on.
        boostSetup.SetActive(false);
        goldSetup.SetActive(false);
        gemSetup.SetActive(false);
        switch (shown)
        {
            case MonkeyBoostPopupData boost:
                boostSetup.Setup(boost.name, boost.duration, boost.description);
                break;
            case MonkeyGoldPopupData gold:
                goldSetup.Setup(gold.golds);
                break;
            case MonkeyGemPopupData gem:
                gemSetup.Setup(gem.gems);
                break;
        }
    }

    /// <summary>Plays the video; only one watched to the end brings the gift back, ready to collect.</summary>
    public void WatchVideo()
    {
        SoundManager.Instance.PlaySoundButtonTap();
        if (data is not { } offer)
            return;
        if (!Videos.ReadyOrAlert())
            return;

        // Gold and gems have a placement each, while a booster brings the one chosen when it was
        // offered.
        var type = offer switch
        {
            MonkeyGoldPopupData => Mediation.VideoHandler.Type.LuckyMonkey_Gold,
            MonkeyGemPopupData => Mediation.VideoHandler.Type.LuckyMonkey_10Gems,
            MonkeyBoostPopupData boost => boost.adType,
            _ => Mediation.VideoHandler.Type.NONE,
        };
        // Pays nothing, since the gift is still an offer. The callback uses the local offer, so it
        // does not depend on what the view holds by then.
        popup.Dismiss(true);
        Mediation.ShowRewardedVideo(type, () =>
        {
            // Makes the gift owed, so from here any way of closing the popup pays it.
            offer.buttonShow = MonkeyPopupData.ButtonShow.Collect;
            HUD1.instance.ShowMonkeyPopup(offer);
        });
    }

    public void Collect()
    {
        SoundManager.Instance.PlaySoundButtonTap();
        // Dismiss pays as well, but finds the gift already paid.
        data?.Pay();
        popup.Dismiss(true);
    }
}
