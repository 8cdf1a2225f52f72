/*
 * Combines two conditions, a valid time and an open day, into the canvas state. Time events update
 * the first and DailyRewardManager the second, and each change redraws from both. A click only
 * passes on to DailyRewardView.Collect.
 */
namespace Zelvoran.Rewards;

/// <summary>The calendar's collect button. It stays in place and is only drawn and clickable while a day can be collected.</summary>
public sealed class BTNCollectDailyReward : Component
{
    public DailyRewardView dailyRewardView = null!;
    public RippleButton btn = null!;
    public Canvas myCanvas = null!;

    /// <summary>
    /// Starts true, so until the first time event canCollect alone decides.
    /// </summary>
    private bool canShow = true;
    private bool canCollect;

    public bool needShow => canShow && canCollect;

    /// <summary>
    /// Switches the canvas and its touch input, not the object. It leaves both flags as they are,
    /// so the next event sets the canvas from needShow again.
    /// </summary>
    public void SetRenderActive(bool active) => (myCanvas.Enabled, myCanvas.ReceivesTouch) = (active, active);

    public void OnCanCollectChange(bool value) => UpdateContent(value);

    public void UpdateContent(bool value)
    {
        canCollect = value;
        SetRenderActive(needShow);
    }

    public void UpdateShowHide() => SetRenderActive(needShow);

    public void OnTimeUpdate(string key, object? data)
    {
        canShow = TimeController.HasValidTime;
        SetRenderActive(needShow);
    }

    public void OnClick() => dailyRewardView.Collect();

    protected override void OnCreate()
    {
        EventDispatcher.Instance.AddListener(TimeController.UPDATED, OnTimeUpdate);
        EventDispatcher.Instance.AddListener(TimeController.UPDATE_FAILED, OnTimeUpdate);
        btn.onClick += OnClick;
    }

    protected override void Start()
    {
        // The manager raises this event only when the answer changes, so the present answer has to
        // be asked for as well.
        DailyRewardManager.instance.OnCanCollectChange += OnCanCollectChange;
        canCollect = DailyRewardManager.instance.CanCollect();
        SetRenderActive(needShow);
    }

    protected override void OnDestroy()
    {
        EventDispatcher.Instance.RemoveListener(TimeController.UPDATED, OnTimeUpdate);
        EventDispatcher.Instance.RemoveListener(TimeController.UPDATE_FAILED, OnTimeUpdate);
        // The manager may already be gone when the scene is torn down.
        if (DailyRewardManager.instance is { } manager)
            manager.OnCanCollectChange -= OnCanCollectChange;
    }
}
