namespace Zelvoran.Rewards;

/// <summary>The race screen's button to the lucky wheel, which shows once the wheel is unlocked.</summary>
public sealed class SpinWheel : Component
{
    public static SpinWheel Instance { get; private set; } = null!;

    public SceneObject button = null!;

    /// <summary>Lit while a turn can still be had for a video.</summary>
    public SceneObject noti = null!;

    /// <summary>Also called at the end of every lap.</summary>
    public void UpdateWheelState() => button.SetActive(HourlyGift.Instance.InitialConditionAccepted);

    public void OnVideoSpinChanged() => noti.SetActive(HourlyGift.Instance.CanWatchVideoToSpin > 0);

    public void OnClick()
    {
        ChipChip.Instance.CollectFromWheel();
        Globals.hud.ShowSpinPopup();
        SoundManager.instance.PlaySoundButtonTap();
    }

    protected override void OnCreate()
    {
        Instance = this;
        EventDispatcher.Instance.AddListener(EventName.VIDEO_SPIN_CHANGED, OnVideoSpinChangedEvent);
    }

    protected override void OnDestroy() => EventDispatcher.Instance.RemoveListener(EventName.VIDEO_SPIN_CHANGED, OnVideoSpinChangedEvent);

    protected override void Start()
    {
        UpdateWheelState();
        OnVideoSpinChanged();
    }

    private void OnVideoSpinChangedEvent(string key, object? data) => OnVideoSpinChanged();
}
