/*
 * Redraws the whole calendar from DailyRewardManager in UpdateUI, which runs on show, after a
 * skipped or collected day and at each new lap. The manager's events stay connected from Start to
 * OnDestroy, the lap event only while the view is enabled. Collect closes the frame and leaves the
 * granting to the manager, whose OnCollectReward then brings the cells up to date.
 */
namespace Zelvoran.Rewards;

/// <summary>The calendar: one cell per day, the countdown and the collect button.</summary>
public sealed class DailyRewardView : MonoFrame
{
    public BTNCollectDailyReward collectButton = null!;
    public DailyRewardMessage dailyRewardMessage = null!;
    public ADailyRewardView[] rewardsView = [];

    private static DailyRewardManager Manager => DailyRewardManager.instance;

    public override void Show(object? data, bool animated)
    {
        base.Show(data, animated);
        UpdateUI();
    }

    public void UpdateUI()
    {
        collectButton.SetRenderActive(Manager.CanCollect());
        dailyRewardMessage.UpdateContent();
        var days = Manager.GetViewData();
        if (days.Length != rewardsView.Length)
            Logger.Error("Reward Length != ChildCount Please ReArrange!");
        // Stops at the shorter of the two, so a mismatch is logged and the surplus days or cells
        // are left untouched.
        for (int i = 0; i < Math.Min(days.Length, rewardsView.Length); i++)
        {
            // The manager leaves dayLabel empty, so the number is set here, counting from 1.
            days[i].dayLabel = $"{i + 1}";
            rewardsView[i].Setup(days[i]);
        }
    }

    public override void OnCloseButtonClicked()
    {
        base.OnCloseButtonClicked();
        SoundManager.instance.PlaySoundButtonTap();
        Mediation.TriggerInterstitialRemote(RemoteConfigHandler.Instance.DailyReward);
    }

    /// <summary>The frame closes first; the gift follows once no other popup is open.</summary>
    public void Collect()
    {
        // Takes the same path as the close button, so collecting also plays its sound and triggers
        // the interstitial.
        OnCloseButtonClicked();
        Manager.ShowReward();
    }

    protected override void Start()
    {
        Manager.OnSkippedReward += UpdateUI;
        Manager.OnCollectReward += UpdateUI;
    }

    protected override void OnDestroy()
    {
        if (DailyRewardManager.instance is { } manager)
        {
            manager.OnSkippedReward -= UpdateUI;
            manager.OnCollectReward -= UpdateUI;
        }
    }

    protected override void OnEnable() => EventDispatcher.Instance.AddListener(EventName.START_NEWLAP, OnNewLevel);

    protected override void OnDisable() => EventDispatcher.Instance.RemoveListener(EventName.START_NEWLAP, OnNewLevel);

    private void OnNewLevel(string key, object? data)
    {
        // A new lap changes what a coin day is worth, so visible cells are refreshed.
        if (Object.ActiveInHierarchy)
            UpdateUI();
    }
}
