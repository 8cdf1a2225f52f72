/*
 * Keeps the game's named values in two stores: the gold balance in SettingDataStorage, the gift
 * and event counters in the preferences. AddCoins and SpendCoins check the amount and pass it to
 * ChangeCoins, which writes the balance and raises a flag. The routine started by Initialize polls
 * that flag and tells the event dispatcher and the quest system. SetCoin skips the flag, so the
 * resets in Prestige and ChangeCar change the gold without an announcement from here.
 */
using System.Globalization;

namespace Zelvoran.Core;

/// <summary>The game's named settings and progress values, and the rules of the gold balance.</summary>
public sealed partial class Settings : BaseSettings
{
    private const string CoinsKey = "KEY_COINS";
    private const string LastGiftTimeKey = "KEY_LAST_GIFT_TIME";
    private const string PendingGiftKey = "KEY_PENDING_GIFT";
    private const string PendingGiftTypeKey = "KEY_PENDING_GIFT_TYPE";
    private const string WatchingTimesKey = "KEY_WATCHING_TIMES";
    private const string TrialsPrefix = "_EVENT_";
    private const string HitsPrefix = "_EVENT_HIT_";
    private const float CoinEventPeriod = 0.5f;

    /// <summary>
    /// Raised by ChangeCoins and lowered by the poll, so several changes within one period lead to
    /// a single announcement.
    /// </summary>
    private static bool coinChanged;
    private static Routine? updateRoutine;
    /// <summary>
    /// Null until the first read, which fills it from the secured preference. The setter writes
    /// both, so they stay equal.
    /// </summary>
    private static int? videoGemWatchingTimes;

    private Settings()
    {
    }

    public static bool AnyPolicyRestricted => PolicyAnalyticsRestricted || PolicyAdsRestricted;
    public static bool IsChina => false;

    public static int VideoGemWatchingTimes
    {
        get => videoGemWatchingTimes ??= PrefGetSecuredInt(WatchingTimesKey).Value;
        set
        {
            videoGemWatchingTimes = value;
            PrefSetSecuredInt(WatchingTimesKey, value);
        }
    }

    /// <summary>Writes the preferences and "setting.dat".</summary>
    public static new void Save()
    {
        BaseSettings.Save();
        SettingDataStorage.Instance.Save();
    }

    public static Number GetCoins() => SettingDataStorage.Instance.GetNumber(CoinsKey);

    /// <summary>Sets the balance without announcing it.</summary>
    public static void SetCoin(Number coin)
    {
        // A result that is not a number leaves the stored balance as it was, and one above
        // MAX_COIN is cut to MAX_COIN.
        if (!coin.IsNaN)
            SettingDataStorage.Instance.SetNumber(CoinsKey, Number.Min(coin, Constants.MAX_COIN));
    }

    public static void AddCoins(Number coins, bool save = false)
    {
        // A negative amount is ignored, so gold can only be taken through SpendCoins. Zero passes
        // and still raises the flag.
        if (coins >= 0)
            ChangeCoins(coins, save);
    }

    /// <summary>Does nothing when the balance is too low, so callers check it first.</summary>
    public static void SpendCoins(Number coins, bool save = false)
    {
        // With a balance of 100, spending 100 leaves 0, while spending 150 changes nothing and
        // reports nothing.
        if (coins >= 0 && GetCoins() >= coins)
            ChangeCoins(-coins, save);
    }

    /// <summary>Starts announcing changes of the balance, at most twice a second.</summary>
    public static void Initialize()
    {
        if (updateRoutine != null)
            Log.Error("Update is running");
        updateRoutine = Executor.RunLateUpdate(UpdateFireCoinChangedEvent, CoinEventPeriod);
    }

    public static void UpdateFireCoinChangedEvent()
    {
        if (!coinChanged)
            return;

        // Cleared first, so that a change made by a listener gets its own announcement.
        coinChanged = false;
        EventDispatcher.Instance.Dispatch(EventName.COIN_CHANGED);
        // The balance is read after the listeners have run, so it includes what they added or
        // spent.
        QuestSystem.Instance.TriggerEvent(AchievementEvent.GOLD_CHANGED, GetCoins());
    }

    /// <summary>
    /// Forgetting the handle lets Initialize start again without its error. A change not yet
    /// announced stays flagged until the next poll.
    /// </summary>
    public static void StopFireCoinChangedEvent()
    {
        updateRoutine?.Stop();
        updateRoutine = null;
    }

    /// <summary>Stores the race position. Without <paramref name="force"/> it only moves forward.</summary>
    public static void SetCurrentRace(int level, int lap, bool force = false)
    {
        if (force || RaceStageCompare(level, lap, CurrentLevel, CurrentLap) > 0)
            (CurrentLevel, CurrentLap) = (level, lap);
    }

    /// <summary>
    /// Only the sign counts, and laps matter only within one level: level 2 lap 9 against level 3
    /// lap 1 gives -1, level 3 lap 5 against level 3 lap 1 gives 4.
    /// </summary>
    public static int RaceStageCompare(int level1, int lap1, int level2, int lap2) => level1 == level2 ? lap1 - lap2 : level1 - level2;

    public static void Prestige()
    {
        RestartRun();
        LastLoseBoss = -1;
        RollBackTimes = 0;
    }

    /// <summary>
    /// Resets the race and the gold as Prestige does, but keeps LastLoseBoss and RollBackTimes.
    /// </summary>
    public static void ChangeCar(CarData car) => RestartRun();

    public static void UpdateLastActiveTime() => LastActiveTimeInTicks = TimeUtils.CurrentTicks;

    public static long GetLastGiftTime() => GetLong(LastGiftTimeKey);

    public static void SetLastGiftTime(long timeInTicks) => SetLong(LastGiftTimeKey, timeInTicks);

    /// <summary>
    /// Each value is written only while its key is missing, so a later call does not reset it.
    /// </summary>
    public static void SetInitialGiftTime()
    {
        const double twoMinutesShortOfADay = TimeUtils.SecondsPerDay - 120;
        // Stamps the last gift 86,280 seconds back, so a full day has passed two minutes from now.
        // These are local ticks counted from year 1, not from 1970 as in TimeUtils.CurrentTicks,
        // and must be compared with the same kind.
        if (!HasKey(LastGiftTimeKey))
            SetLastGiftTime(Clock.LocalNow.AddSeconds(-twoMinutesShortOfADay).Ticks);
        if (!HasKey("KEY_LAST_RATE"))
            LastRate = 10;
    }

    public static int GetPendingGift(out int giftType)
    {
        giftType = GetInt(PendingGiftTypeKey);
        return GetInt(PendingGiftKey);
    }

    public static void SetPendingGift(int gift, int giftType)
    {
        SetInt(PendingGiftKey, gift);
        SetInt(PendingGiftTypeKey, giftType);
    }

    /// <summary>
    /// Saves at once, whereas SetPendingGift leaves saving to its caller.
    /// </summary>
    public static void ClearPendingGift()
    {
        SetPendingGift(0, 0);
        Save();
    }

    /// <summary>
    /// Both numbers are increments: with 10 trials and 3 hits stored, reporting 1 and 1 stores 11
    /// and 4.
    /// </summary>
    public static void ReportEvent(string name, int totals, int hits) => StoreEvent(name, GetTotalEvent(name) + totals, GetHit(name) + hits);
    public static void ClearEvent(string name) => StoreEvent(name, 0, 0);
    public static int GetTotalEvent(string name) => Prefs.GetInt(TrialsPrefix + name);
    public static int GetHit(string name) => Prefs.GetInt(HitsPrefix + name);
    /// <summary>
    /// The cast comes before the division, so 3 hits in 4 trials give 0.75. Without trials it is
    /// 0/0, which gives NaN and no exception.
    /// </summary>
    public static float GetProbability(string name) => (float)GetHit(name) / GetTotalEvent(name);

    public static string GetProbabilityDescription(string name) =>
        string.Create(CultureInfo.InvariantCulture, $"{name}: {GetProbability(name)} ({GetHit(name)}/{GetTotalEvent(name)})");

    private static void ChangeCoins(Number change, bool save)
    {
        SetCoin(GetCoins() + change);
        coinChanged = true;
        if (save)
            Save();
    }

    private static void RestartRun()
    {
        // Forced, because going back to level 1 lap 0 is a step that SetCurrentRace would
        // otherwise refuse.
        SetCurrentRace(1, 0, force: true);
        SetCoin(0);
    }

    private static void StoreEvent(string name, int totals, int hits)
    {
        Prefs.SetInt(TrialsPrefix + name, totals);
        Prefs.SetInt(HitsPrefix + name, hits);
    }
}
