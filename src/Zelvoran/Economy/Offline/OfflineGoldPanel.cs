namespace Zelvoran.Economy;

/// <summary>Greets a returning player with the gold won meanwhile: to take as it is, doubled by a video or tripled for gems.</summary>
public sealed class OfflineGoldPanel : MonoFrame
{
    public const int VideoMultiplier = 2;
    const int GemMultiplier = 3;

    public Text goldBonusText = null!;
    public Text goldX2BonusText = null!;
    public Text goldX3BonusText = null!;
    public Text x2Text = null!;
    public SceneObject autoPilotDes = null!;
    public Text currentStage = null!;
    public Text autoPilotStage = null!;
    public Text travelledStages = null!;
    public Image currentStageIcon = null!;
    public Image autoPilotStageIcon = null!;

    Number bonus;
    AutoPilot.Result? result;

    public static Number VideoXFactor => VideoMultiplier * Formular.Instance.Policy.Value;
    public Number VideoGoldBonus => (VideoXFactor * bonus).Ceil();

    public override void Show(object? data, bool animated)
    {
        base.Show(data, animated);
        Fill((Data)data!);
    }

    /// <summary>Shows these amounts, also in place of those of a panel that is open already.</summary>
    public void Fill(Data earned)
    {
        bonus = earned.coin;
        result = earned.autoPilotResult is { bonus.Value: > 0 } run ? run : null;

        autoPilotDes.SetActive(result != null);
        if (result != null)
            ShowJourney(result);
        x2Text.Value = "x" + VideoXFactor.ToString("#.#");
        goldBonusText.Value = bonus.FormattedString;
        goldX2BonusText.Value = VideoGoldBonus.FormattedString;
        goldX3BonusText.Value = (bonus * GemMultiplier).FormattedString;
    }

    public void OnClickContinue()
    {
        OfflinePayout.Drop(TakeBonus());
        OfflinePayout.Advance(result);
        result = null;
        OnCloseButtonClicked(isBonusGold: false);
    }

    public void OnClickWatchVideo()
    {
        SoundManager.Instance.PlaySoundButtonTap();
        if (!Videos.ReadyOrAlert())
            return;

        var (doubled, run) = (VideoGoldBonus, result);
        OfflinePayout.HoldForVideo(TakeBonus());
        Dismiss(true);
        Mediation.ShowRewardedVideo(new Mediation.VideoHandler(
            Mediation.VideoHandler.Type.GoldReward_X2OfflineGold,
            () =>
            {
                OfflinePayout.ReleaseFromVideo();
                OfflinePayout.OpenCollectPopup(_Keys.MainSceneKeys.OFFLINE_HEADER_DOUBLED, doubled, run);
            },
            () => OfflinePayout.Drop(OfflinePayout.ReleaseFromVideo())));
    }

    public void OnClickGemBtn()
    {
        if (!PreslessData.Instance.SpendGems(Constants.X3OfflineGemCost))
        {
            HUD1.instance.ShowBuyGems(Constants.X3OfflineGemCost - (long)PreslessData.Instance.Gems);
            return;
        }

        Dismiss(true);
        OfflinePayout.OpenCollectPopup(_Keys.MainSceneKeys.OFFLINE_HEADER_TRIPLED, TakeBonus() * GemMultiplier, result);
    }

    public override void OnCloseButtonClicked() => OnCloseButtonClicked(isBonusGold: true);

    /// <summary>The back key closes it as its close control does, paying the gold, which would otherwise be out of sight.</summary>
    public override void OnPhysicClick(bool animated) => OnCloseButtonClicked();

    public void OnCloseButtonClicked(bool isBonusGold)
    {
        SoundManager.Instance.PlaySoundButtonTap();
        if (isBonusGold)
            OfflinePayout.Credit(TakeBonus());
        Dismiss(true);
        Mediation.TriggerInterstitialRemote(RemoteConfigHandler.Instance.WelcomeBack);
    }

    /// <summary>Pending gold lasts only as long as the program. The exit pays it once, whether the start-up code or this panel hears of it first.</summary>
    protected override void OnApplicationQuit()
    {
        bool unpaid = SessionSettings.PendingOfflineCoins > 0;
        var gold = TakeBonus();
        OfflinePayout.Keep(unpaid ? gold : 0, result);
    }

    /// <summary>The panel's gold, which is all that is pending while it shows, leaves the offer as the panel hands it on.</summary>
    Number TakeBonus()
    {
        var taken = bonus;
        bonus = 0;
        SessionSettings.PendingOfflineCoins = 0;
        return taken;
    }

    void ShowJourney(AutoPilot.Result run)
    {
        currentStage.Value = $"{run.currentLevel}";
        autoPilotStage.Value = $"{run.level}";
        currentStageIcon.Sprite = MapLevel.GetMapIcon(run.currentLevel);
        autoPilotStageIcon.Sprite = MapLevel.GetMapIcon(run.level);
        travelledStages.Value = $"{run.level - run.currentLevel} {Localizer.Get("MS.STAGES")}";
    }

    public sealed class Data(bool video, Number coin, AutoPilot.Result? autoPilotResult)
    {
        public bool video = video;
        public Number coin = coin;
        public AutoPilot.Result? autoPilotResult = autoPilotResult;
    }
}
