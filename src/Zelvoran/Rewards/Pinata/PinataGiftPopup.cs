/*
 * Shows one pinata gift, offers a video for it and grants it afterwards. Show passes the gift to
 * Setup, which fills the texts and pictures; once the video is rewarded, WatchVideo's callback
 * swaps the buttons and raises watchedVideo. Collect, Close, Dismiss and SettleForExit hand the
 * gift over through Grant, which does nothing unless that flag is up. A gift has either a booster,
 * a power-up that is fed with time, or a skill, which is a race booster.
 */
namespace Zelvoran.Rewards;

/// <summary>What the pinata held. A video hands it over; once watched, any way out grants it.</summary>
public sealed class PinataGiftPopup : MonoFrame
{
    public Text bonusName = null!;
    public Text descriptionGift = null!;
    public SceneObject watchVideoLabel = null!, collectGiftLabel = null!, watchVideoBtn = null!, collectBtn = null!;
    public PinataTypeControl pinataTypeControl = null!;
    /// <summary>
    /// Indexed by ColourOf, so it needs at least three entries.
    /// </summary>
    public Color[] giftColor = [];
    public Image skillIcon = null!;
    public Image skillBgIcon = null!;

    private bool watchedVideo;
    private PinataGiftInfo giftInfo = null!;

    /// <summary>
    /// The three power-up gifts have video types of their own; race boosters fall to NONE.
    /// </summary>
    public static Mediation.VideoHandler.Type GetMediationType(PinataGiftInfo gift) => gift.type switch
    {
        PinataGiftType.HoldRacing => Mediation.VideoHandler.Type.pinata_HoldRacing,
        PinataGiftType.SuperSpeed => Mediation.VideoHandler.Type.pinata_SuperSpeed,
        PinataGiftType.X2FortuneTruck => Mediation.VideoHandler.Type.pinata_LuckyBox,
        _ => Mediation.VideoHandler.Type.NONE,
    };

    public override void Show(object? data, bool animated)
    {
        base.Show(data, animated);
        Setup((PinataGiftInfo)data!);
    }

    public void Setup(PinataGiftInfo gift)
    {
        giftInfo = gift;
        // A skill marks a race booster, which is drawn as an icon on a background in place of the
        // figure in pinataTypeControl.
        bool booster = gift.skill != null;
        pinataTypeControl.SetActive(!booster);
        skillBgIcon.SetActive(booster);
        pinataTypeControl.SetPinataType(gift);
        bonusName.Value = NameOf(gift);
        bonusName.Color = giftColor[ColourOf(gift.type)];
        descriptionGift.SetActive(true);
        descriptionGift.Value = DescriptionOf(gift);
        ShowWatchVideo(true);
        if (gift.skill is { } skill)
            (skillBgIcon.Sprite, skillIcon.Sprite) = (skill.Background, skill.Icon);
    }

    public void WatchVideo()
    {
        SoundManager.instance.PlaySoundButtonTap();
        if (!Videos.ReadyOrAlert())
            return;
        Mediation.ShowRewardedVideo(GetMediationType(giftInfo), () =>
        {
            ShowWatchVideo(false);
            descriptionGift.SetActive(false);
            watchedVideo = true;
        }, () => watchedVideo = false);
    }

    /// <summary>Closing after the video hands the gift over just as the collect button does.</summary>
    public void Close()
    {
        if (watchedVideo)
            Collect();
        else
            OnCloseButtonClicked();
    }

    public override void OnPhysicClick(bool animated) => Close();

    public void Collect()
    {
        // Before the video there is nothing to grant, and the popup stays open.
        if (!Grant())
            return;
        OnCloseButtonClicked();
    }

    /// <summary>A frame taken off the stack in any other way still hands over a gift that was watched for.</summary>
    public override void Dismiss(bool animated)
    {
        // If Collect has already granted the gift the flag is down, so this adds nothing.
        Grant();
        base.Dismiss(animated);
    }

    /// <summary>Quitting: a gift that was watched for is the player's.</summary>
    public void SettleForExit() => Grant();

    private bool Grant()
    {
        if (!watchedVideo)
            return false;
        // Lowered before the gift is handed over, so one video grants one gift however many ways
        // out are taken.
        watchedVideo = false;
        if (giftInfo.booster is IPowerUpCanFeed feed)
        {
            float time = giftInfo.BoostTime;
            // The feed comes before the bar is opened, because the bar's routine hides it again if
            // it finds the power-up inactive.
            feed.FeedTo(time);
            Odo.instance.pinataManager.ActiveBonus(feed, true);
            Globals.notificationView.PinataBonus(feed, time);
        }
        else if (giftInfo.skill != null)
        {
            BoosterManager.Instance.Activate(giftInfo.skill);
        }
        AchievementSystem.Instance.TriggerEvent(AchievementEvent.COLLECT_PINATA, 1);
        // The argument is null for a gift that has only a skill.
        EventDispatcher.Instance.Dispatch(EventName.ACTIVE_PINATA_BOOSTER, giftInfo.booster);
        SoundManager.instance.PlaySoundCollectPowerUp();
        // Requested after the steps above, so that the save follows the grant.
        SessionSettings.RequestSaveData();
        return true;
    }

    /// <summary>
    /// The booster's name comes first, then the skill's, and a gift with neither gets an empty
    /// name.
    /// </summary>
    private static string NameOf(PinataGiftInfo gift) => gift.booster?.name ?? gift.skill?.Name ?? "";

    /// <summary>
    /// Gives an index into giftColor, which the layout fills with orange, violet and blue:
    /// SuperSpeed and NitrousBooster are blue, X2FortuneTruck is violet and the rest are orange.
    /// </summary>
    private static int ColourOf(PinataGiftType type) => type switch
    {
        PinataGiftType.SuperSpeed or PinataGiftType.NitrousBooster => 2,
        PinataGiftType.X2FortuneTruck => 1,
        _ => 0,
    };

    private static string DescriptionOf(PinataGiftInfo gift)
    {
        // The cast drops the fraction, so 45.9 seconds would read 45.
        string seconds = $"{(int)gift.BoostTime}";
        switch (gift.type)
        {
            // TapsPerSecond needs the concrete power-up type. Without it this case doesn't match
            // and the gift falls to the default, which expects a skill.
            case PinataGiftType.HoldRacing when gift.booster is PowerUpHoldRacing hold:
                return hold.description.Replace("{X}", $"{hold.TapsPerSecond}").Replace("{Y}", seconds);
            case PinataGiftType.SuperSpeed:
                return Localizer.Get("PWUP.SUP_SPEED_BEN_WITH_SECONDS").Replace("{X}", seconds);
            case PinataGiftType.X2FortuneTruck:
                return (gift.booster?.description ?? "").Replace("{X}", seconds);
            default:
                var booster = gift.skill!;
                // The value is a fraction: 0.25 reads 25, and part of a percent is rounded up.
                var percent = (BoosterValue(booster) * 100).Ceil();
                return booster.description.Replace("{X}", percent);
        }
    }

    /// <summary>The strength that the booster will take from the car's own skill, not the one it had when it last ran.</summary>
    private static Number BoosterValue(AbstractActiveSkill booster) => ((IBooster)booster).ReferenceSkill is { } skill
        ? skill.GetUpgradeData(skill.Unlocked ? skill.upgrader.CurrentLevel : 1).value
        : booster.Value;

    /// <summary>
    /// The offer and the collect controls are opposites, so one button with its label is visible at
    /// a time.
    /// </summary>
    private void ShowWatchVideo(bool show)
    {
        watchVideoBtn.SetActive(show);
        watchVideoLabel.SetActive(show);
        collectBtn.SetActive(!show);
        collectGiftLabel.SetActive(!show);
    }
}
