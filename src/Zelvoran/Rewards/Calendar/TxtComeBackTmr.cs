/*
 * Picks one of two localized lines by TimeController.HasValidTime, and picks again when enabled
 * and after a clock update succeeds or fails.
 */
namespace Zelvoran.Rewards;

/// <summary>Tells the player to come back tomorrow, or that the clock cannot be reached.</summary>
public sealed class TxtComeBackTmr : Component
{
    public Text textView = null!;

    public void UpdateView() => textView.Value = Localizer.Get(TimeController.HasValidTime ? "DR.MORE_RWD" : "MS.NO_CONNECTION");

    protected override void OnEnable() => UpdateView();

    protected override void Start()
    {
        EventDispatcher.Instance.AddListener(TimeController.UPDATED, OnClock);
        EventDispatcher.Instance.AddListener(TimeController.UPDATE_FAILED, OnClock);
    }

    protected override void OnDestroy()
    {
        // Must mirror Start, or the dispatcher would go on calling a view that is already
        // destroyed.
        EventDispatcher.Instance.RemoveListener(TimeController.UPDATED, OnClock);
        EventDispatcher.Instance.RemoveListener(TimeController.UPDATE_FAILED, OnClock);
    }

    private void OnClock(string key, object? data) => UpdateView();
}
