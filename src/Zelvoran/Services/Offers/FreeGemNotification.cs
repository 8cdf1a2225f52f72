/*
 * Lights the dot while a free-gem video can be watched, the player has reached the required level
 * and the dot has not been retired. Changes in video availability and race level refresh it.
 * FreeGemController's completion event retires it by storing a flag in the preferences, after
 * which later instances don't listen at all.
 */
namespace Zelvoran.Services;

/// <summary>A red dot on the shop's tab that points a player to the free gems once, until the first free-gem video pays.</summary>
public sealed class FreeGemNotification : Component
{
    public const int FromLevel = Constants.FreeGemNotificationAtStage;
    public const int IconSortingOrder = 5;

    public SceneObject icon = null!;
    public RippleButton button = null!;

    private bool listening;

    public static bool NotificationShown { get => BaseSettings.PrefsGetBool("FREE_GEM_NOTI_SHOWN", false); set => BaseSettings.PrefsSetBool("FREE_GEM_NOTI_SHOWN", value); }

    public static bool CanShow => PreslessData.Instance.TopLevel >= FromLevel && !NotificationShown;

    /// <summary>
    /// Needs both a watch left today and a ready video; with a limit of 5 and 5 watched, the
    /// difference is 0 and the dot stays dark.
    /// </summary>
    private static bool Offered => FreeGemController.MaxPerDay - Settings.VideoGemWatchingTimes > 0 && Mediation.IsRewardedAvailable;

    public void Check(string key, object? data)
    {
        // While the button is not interactable, both the dot and the stored flag stay as they are.
        if (!button.interactable || NotificationShown)
            return;
        if (CanShow)
            icon.SetActive(Offered);
        // Stands outside the CanShow test, so a paid video retires the dot even below the required
        // level.
        if (string.Equals(key, EventName.FREE_GEM_COMPLETE, StringComparison.Ordinal))
        {
            NotificationShown = true;
            // Retired for good: a dot left lit now would never go out.
            icon.SetActive(false);
            Listen(false);
        }
    }

    /// <summary>
    /// Unlike Check, this does not look at whether the button is interactable.
    /// </summary>
    public void ChangeRaceLevel(string key, object? data)
    {
        if (CanShow)
            icon.SetActive(Offered);
    }

    public void OnDoneTutorialPowerup() => Check("", null);

    protected override void OnCreate()
    {
        icon.SetActive(false);
        if (!NotificationShown)
            Listen(true);
    }

    protected override void OnDestroy() => Listen(false);

    private void Listen(bool on)
    {
        // Keeps adding and removing paired: OnDestroy may run after retirement has already removed
        // the listeners.
        if (on == listening)
            return;
        listening = on;
        var bus = EventDispatcher.Instance;
        if (on)
        {
            bus.AddListener(EventName.INCENTIVIZED_CHANGED, Check);
            bus.AddListener(EventName.FREE_GEM_COMPLETE, Check);
            bus.AddListener(EventName.CHANGE_RACE_LEVEL, ChangeRaceLevel);
        }
        else
        {
            bus.RemoveListener(EventName.INCENTIVIZED_CHANGED, Check);
            bus.RemoveListener(EventName.FREE_GEM_COMPLETE, Check);
            bus.RemoveListener(EventName.CHANGE_RACE_LEVEL, ChangeRaceLevel);
        }
    }
}
