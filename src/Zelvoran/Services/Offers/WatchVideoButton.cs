/*
 * Swaps two objects according to whether a rewarded video is available, listening only while
 * enabled.
 */
namespace Zelvoran.Services;

/// <summary>Shows one look while a video is ready and another while none is.</summary>
public sealed class WatchVideoButton : Component
{
    public SceneObject videoAvailable = null!;
    public SceneObject videoNoAvailable = null!;

    public void OnAdsChanged(string key, object? data)
    {
        bool ready = Mediation.IsRewardedAvailable;
        videoAvailable.SetActive(ready);
        videoNoAvailable.SetActive(!ready);
    }

    protected override void OnEnable()
    {
        EventDispatcher.Instance.AddListener(EventName.INCENTIVIZED_CHANGED, OnAdsChanged);
        // The event reports only changes, so the current state is applied here; otherwise changes
        // missed while disabled would leave an old look. The handler ignores both arguments.
        OnAdsChanged("", null);
    }

    protected override void OnDisable() => EventDispatcher.Instance.RemoveListener(EventName.INCENTIVIZED_CHANGED, OnAdsChanged);
}
