using System.Globalization;

namespace Zelvoran.UI;

/// <summary>The player's settings. Every control writes straight into the stored settings and redraws from them.</summary>
public sealed class SettingPanel : MonoFrame
{
    public const int SocialBonusGems = 50;
    private const float WideMatch = 0.565f, WideAspect = 0.625f;

    // The privacy block sits at the foot of the links and makes both them and the whole body taller by its row.
    private const float BodyWithoutGdpr = SettingPanelLayout.LinksHeight, BodyWithGdpr = BodyWithoutGdpr + SettingPanelLayout.GdprRow;
    private const float ContentWithoutGdpr = SettingPanelLayout.ControlsHeight + BodyWithoutGdpr;
    private const float ContentWithGdpr = ContentWithoutGdpr + SettingPanelLayout.GdprRow;

    /// <summary>The look of a level: its meter, the colour of its word and the word.</summary>
    private static readonly (string Color, string Key)[] Levels =
        [("#47495B", "SET.OFF"), ("#DBEDFA", "SET.LOW"), ("#FFFDD1", "SET.HIGH"), ("#FFA0AB", "SET.ULTRA")];

    public SceneObject bonusGemsFacebook = null!, bonusGemsTwitter = null!;
    public Sprite ultraSprite = null!, highSprite = null!, lowSprite = null!, offSprite = null!;
    public LevelButton soundBtn = null!, effectBtn = null!, qualityBtn = null!;
    public Toggle switchUnitImage = null!, switchNotificationImage = null!;
    public string copyright = "";
    public Text versionText = null!;
    public SceneObject contentRect = null!, body2Rect = null!, gdpr = null!;
    public SceneObject account = null!, profile = null!;
    public CanvasScaler? canvasScaler;

    /// <summary>
    /// The gems of a visit to the social page, owed until the game comes back from the page. They are kept in the settings, so
    /// that a quit in the meantime does not lose them.
    /// </summary>
    public bool bonusLikeFacebook { get => Settings.LikeFacebookBonusPending; set => Settings.LikeFacebookBonusPending = value; }

    /// <summary>The same for the news page.</summary>
    public bool bonusFollowTwitter { get => Settings.FollowTwitterBonusPending; set => Settings.FollowTwitterBonusPending = value; }

    private Sprite[] LevelSprites => [offSprite, lowSprite, highSprite, ultraSprite];

    public override void Show(object? data, bool animated)
    {
        base.Show(data, animated);
        PayBonusGems();
        ChangeBonusGemsLabelState();
        SoundManager.Instance.PlaySoundButtonTap();
        account.SetActive(false);
        profile.SetActive(false);
        ApplyGdpr(false);
        foreach (var badge in new[] { bonusGemsFacebook, bonusGemsTwitter })
            badge.FindInChildren<Text>()!.Value = "+" + SocialBonusGems.ToString(CultureInfo.InvariantCulture);
        SetCanvasScaler(true);
    }

    public override void Resume(bool animated)
    {
        base.Resume(animated);
        SetCanvasScaler(true);
    }

    public override void Pause(bool animated)
    {
        base.Pause(animated);
        SetCanvasScaler(false);
    }

    public override void Dismiss(bool animated)
    {
        base.Dismiss(animated);
        SetCanvasScaler(false);
    }

    public override void OnCloseButtonClicked()
    {
        base.OnCloseButtonClicked();
        Mediation.TriggerInterstitialRemote(RemoteConfigHandler.Instance.Settings);
    }

    public void ToggleSound()
    {
        Tap();
        SoundManager.Instance.UpdateSoundVolume();
        UpdateMusicState();
    }

    public void ToggleEffect()
    {
        Tap();
        SoundManager.Instance.UpdateEffectVolume();
        UpdateMusicState();
    }

    public void OnClickQuality()
    {
        Tap();
        Settings.Quality = (Settings.Quality + 1) % 3;
        UpdateQuality();
    }

    public void SwitchUnit()
    {
        Tap();
        Number.SwitchUnit();
        UpdateUnitState();
        EventDispatcher.Instance.Dispatch(EventName.NUMBER_UNIT_CHANGED);
    }

    public void SwitchNotification()
    {
        Tap();
        PreslessData.Instance.DisableNotifications = !PreslessData.Instance.DisableNotifications;
        UpdateNotification();
    }

    public void OnClickStatistics()
    {
        Tap();
        HUD1.instance.ShowStatistic();
    }

    public void Language()
    {
        HUD1.instance.ShowLanguagePopup();
        Tap();
    }

    public void CloudSave()
    {
        Tap();
        HUD1.instance.ShowCloudSavePopup();
    }

    public void Account()
    {
        Tap();
        HUD1.instance.Show(HUD1.instance.accountSettingPanel, true, null, false);
    }

    public void OnCreditClicked()
    {
        Tap();
        HUD1.instance.ShowCreditPopup();
    }

    public void ShowFeedbackForm()
    {
        HUD1.instance.ShowFeedbackPopup();
        Tap();
    }

    public void GDPR()
    {
        Tap();
        PolicyController.Instance?.ShowOptOut();
    }

    public void Rate()
    {
        Tap();
        Settings.Rated = true;
        StoreUtils.OpenStore(Constants.APP_ID);
    }

    public void ShowLeaderboard()
    {
        Tap();
        GameService.ShowLeaderboard();
    }

    /// <summary>
    /// The first visit to the page earns the badge's gems, paid when the game comes back from the page. Without a page to open
    /// the player is told so, and nothing is marked, so that a build with a page still pays.
    /// </summary>
    public void OpenFacebook()
    {
        Tap();
        if (Utils.OpenFacebookPage(Constants.FacebookPageId) && !Settings.LikeFacebook)
            Visited(() => (Settings.LikeFacebook, bonusLikeFacebook) = (true, true), EventName.LIKE_FACEBOOK);
    }

    public void OpenTwitter()
    {
        Tap();
        if (Utils.OpenTwitter(Constants.TwitterUsername) && !Settings.FollowTwitter)
            Visited(() => (Settings.FollowTwitter, bonusFollowTwitter) = (true, true), EventName.FOLLOW_TWITTER);
    }

    public void MoreGames()
    {
        Tap();
        Utils.OpenDeveloperStore(Constants.DEVELOPER_ID);
    }

    public void OpenPolicy() => Utils.OpenPage(Deployment.Current.policyUrl);

    /// <summary>The hidden door to the tournament clock, behind quick taps on the version line.</summary>
    public void OnTapTapTapTapTap() => HUD1.instance.Show(HUD1.instance.tourmentDebugPopup, true, null, false);

    public void UpdateMusicState()
    {
        ShowLevel(soundBtn, (int)Settings.SoundVolume);
        ShowLevel(effectBtn, (int)Settings.EffectVolume);
    }

    public void UpdateQuality()
    {
        Globals.UpdateQuality();
        LocalizeQuality();
    }

    /// <summary>Quality 0 is the richest: it reads ultra, 1 high and 2 low.</summary>
    public void LocalizeQuality() => ShowLevel(qualityBtn, Settings.Quality switch { 2 => 1, 1 => 2, _ => 3 });

    public void UpdateUnitState() => switchUnitImage.SetWithoutNotify(Settings.NumberUnit != 0);

    public void UpdateNotification() => switchNotificationImage.SetWithoutNotify(!PreslessData.Instance.DisableNotifications);

    /// <summary>A badge goes for good once its page has been visited, and never shows in a build that has no such page to open.</summary>
    public void ChangeBonusGemsLabelState()
    {
        if (Settings.LikeFacebook || !Utils.IsPage(Constants.FacebookPageId))
            bonusGemsFacebook.SetActive(false);
        if (Settings.FollowTwitter || !Utils.IsPage(Constants.TwitterUsername))
            bonusGemsTwitter.SetActive(false);
    }

    public void ApplyGdpr(bool applicable)
    {
        gdpr.SetActive(applicable);
        contentRect.Height = applicable ? ContentWithGdpr : ContentWithoutGdpr;
        body2Rect.Height = applicable ? BodyWithGdpr : BodyWithoutGdpr;
    }

    public void ToggleGdpr() => ApplyGdpr(!gdpr.ActiveSelf);

    /// <summary>While the panel shows on a screen wider than its layout expects, the canvas leans towards its height.</summary>
    public void SetCanvasScaler(bool b) => canvasScaler?.MatchWidthOrHeight = MatchFor(b, Screen.Size);

    public static float MatchFor(bool shown, Vector2 screen) => shown && screen.X / screen.Y > WideAspect ? WideMatch : 0;

    public void BonusGemsEffect(int gemsNumber) => GemViewManager.instance.CollectFromMousePosition(gemsNumber, () => { });

    protected override void OnCreate()
    {
        base.OnCreate();
        canvasScaler = FindInParents<CanvasScaler>();
    }

    protected override void Start()
    {
        UpdateMusicState();
        UpdateUnitState();
        UpdateQuality();
        UpdateNotification();
        versionText.Value = copyright + " v" + Utils.GetAppVersionName();
    }

    protected override void OnEnable()
    {
        UpdateMusicState();
        LocalizeQuality();
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (!paused)
            PayBonusGems();
    }

    /// <summary>On a desktop the page opens in a browser beside the game, and coming back to the game's window is the return.</summary>
    protected override void OnApplicationFocus(bool focused)
    {
        if (focused)
            PayBonusGems();
    }

    /// <summary>Marks a first visit and its gems as owed, and writes that at once, so that a quit before the return keeps them.</summary>
    private void Visited(Action mark, string change)
    {
        mark();
        SettingDataStorage.Instance.Save();
        ChangeBonusGemsLabelState();
        EventDispatcher.Instance.Dispatch(change);
    }

    /// <summary>Pays what the visits to the pages have earned, each once: the mark goes to the file before the gems do.</summary>
    private void PayBonusGems()
    {
        int owed = (bonusLikeFacebook ? 1 : 0) + (bonusFollowTwitter ? 1 : 0);
        if (owed == 0)
            return;
        (bonusLikeFacebook, bonusFollowTwitter) = (false, false);
        SettingDataStorage.Instance.Save();
        for (int i = 0; i < owed; i++)
            BonusGemsEffect(SocialBonusGems);
    }

    private static void Tap() => SoundManager.Instance.PlaySoundButtonTap();

    /// <summary>A level outside 0 to 3 leaves the button as it is.</summary>
    private void ShowLevel(LevelButton button, int level)
    {
        if (level is < 0 or > 3)
            return;
        button.meter.Sprite = LevelSprites[level];
        button.level.Value = $"<color={Levels[level].Color}>{Localizer.Get(Levels[level].Key)}</color>";
    }

    /// <summary>A button that steps through levels: its meter and the level's word.</summary>
    public sealed class LevelButton : Component
    {
        public Image meter = null!;
        public Text level = null!;
    }
}
