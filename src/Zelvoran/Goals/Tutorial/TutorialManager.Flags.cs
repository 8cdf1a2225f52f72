/*
 * Keeps lesson progress as booleans in the settings store, each keyed by its property's own name,
 * so renaming a property makes its flag read false again. SetDone records a finished lesson and
 * refreshes the tab buttons, while SetProcess records one that has begun and only stores it.
 * UpdateView reads both kinds to decide which tabs are unlocked, and the lesson checks read the
 * done flags to decide what may begin.
 */
namespace Zelvoran.Goals;

// The lessons' flags in the settings store. They survive prestige and travel with the cloud save.
public sealed partial class TutorialManager
{
    public static bool DoneTabCar { get => Get(nameof(DoneTabCar)); set => SetDone(nameof(DoneTabCar), value); }

    /// <summary>Written every time, and without touching the tabs.</summary>
    public static bool DoneGiveGem { get => Get(nameof(DoneGiveGem)); set => BaseSettings.SetBool(nameof(DoneGiveGem), value); }

    /// <summary>
    /// Bypasses SetDone, so the tabs are not refreshed here; DoneAll counts this flag the next time
    /// something calls UpdateView.
    /// </summary>
    public bool DoneShowTapTapTap
    {
        get => Get(nameof(DoneShowTapTapTap));
        set
        {
            if (Get(nameof(DoneShowTapTapTap)) != value)
                BaseSettings.SetBool(nameof(DoneShowTapTapTap), value);
        }
    }

    public bool DoneTabGenerator { get => Get(nameof(DoneTabGenerator)); set => SetDone(nameof(DoneTabGenerator), value); }
    public bool DoneBossRace { get => Get(nameof(DoneBossRace)); set => SetDone(nameof(DoneBossRace), value); }
    public bool DoneTabMagicTool { get => Get(nameof(DoneTabMagicTool)); set => SetDone(nameof(DoneTabMagicTool), value); }
    public bool DoneTabCard { get => Get(nameof(DoneTabCard)); set => SetDone(nameof(DoneTabCard), value); }
    public bool DoneTabPowerup { get => Get(nameof(DoneTabPowerup)); set => SetDone(nameof(DoneTabPowerup), value); }
    public bool DoneSkill { get => Get(nameof(DoneSkill)); set => SetDone(nameof(DoneSkill), value); }
    public bool DonePrestige { get => Get(nameof(DonePrestige)); set => SetDone(nameof(DonePrestige), value); }
    public bool DoneX2Gold { get => Get(nameof(DoneX2Gold)); set => SetDone(nameof(DoneX2Gold), value); }
    public bool DoneDailyReward { get => Get(nameof(DoneDailyReward)); set => SetDone(nameof(DoneDailyReward), value); }
    public bool DoneOfflineGold { get => Get(nameof(DoneOfflineGold)); set => SetDone(nameof(DoneOfflineGold), value); }

    public bool ProcessTabCar { get => Get(nameof(ProcessTabCar)); set => SetProcess(nameof(ProcessTabCar), value); }
    public bool ProcessTabGenerator { get => Get(nameof(ProcessTabGenerator)); set => SetProcess(nameof(ProcessTabGenerator), value); }
    public bool ProcessTabCard { get => Get(nameof(ProcessTabCard)); set => SetProcess(nameof(ProcessTabCard), value); }
    public bool ProcessTabMagicTool { get => Get(nameof(ProcessTabMagicTool)); set => SetProcess(nameof(ProcessTabMagicTool), value); }
    public bool ProcessTabPowerup { get => Get(nameof(ProcessTabPowerup)); set => SetProcess(nameof(ProcessTabPowerup), value); }

    /// <summary>
    /// An unchanged value returns before UpdateView, so repeated sets cost one read. The store is
    /// written first because UpdateView reads the flags back from it; with no manager alive the
    /// flag is still kept.
    /// </summary>
    public static void SetDone(string key, bool isDone)
    {
        if (Get(key) == isDone)
            return;
        BaseSettings.SetBool(key, isDone);
        instance?.UpdateView();
    }

    public static void SetProcess(string key, bool isProcess)
    {
        if (Get(key) != isProcess)
            BaseSettings.SetBool(key, isProcess);
    }

    /// <summary>
    /// A key that was never written reads as false, so a new player has every lesson ahead.
    /// </summary>
    private static bool Get(string key) => BaseSettings.GetBool(key, false);
}
