/*
 * Holds the game's one clock state: a status and the stamps of the last answer. Start subscribes
 * to the network event and calls Sync, which resets the retry count and sends a request through
 * SyncInternal. The answer comes to OnServerTimeResponse, which stores the stamps, moves the
 * status to UPDATED and then tells the listeners.
 */
namespace Zelvoran.App;

/// <summary>The clock of quests, gifts, chests and tournaments. Any answer to a sync, even a failure, sets it to the device's time.</summary>
public static class TimeController
{
    public const string UPDATED = "ServerTime.Updated";
    public const string UPDATE_FAILED = "ServerTime.UpdateFailed";
    public const int RETRY_TIMES = 3;
    public const float TIME_OUT = 3;

    private const float RetryDelay = 2;

    private static int retryCount;
    private static Status lastStatus;
    private static bool started;

    public enum Status
    {
        NONE,
        UPDATING,
        WAIT_RETRY,
        UPDATED,
        UPDATE_FAILED,
    }

    /// <summary>
    /// The right-hand tuple is read before either assignment, so lastStatus receives the old value.
    /// Going from UPDATED to UPDATING thus leaves lastStatus at UPDATED, which LikelyHasValidTime
    /// relies on.
    /// </summary>
    public static Status CurrentStatus { get; private set => (lastStatus, field) = (field, value); }
    /// <summary>
    /// The -1 stamps make IsValid false until the first answer.
    /// </summary>
    public static TimeStamp LastRequestTime { get; private set; } = new(-1, -1);
    public static TimeStamp LastValidTime { get; private set; } = new(-1, -1);
    public static bool HasValidTime => CurrentStatus == Status.UPDATED;

    /// <summary>Also true while a good time is being refreshed.</summary>
    public static bool LikelyHasValidTime => HasValidTime || (CurrentStatus == Status.UPDATING && lastStatus == Status.UPDATED);

    public static void Start()
    {
        if (started)
            return;
        started = true;
        EventDispatcher.Instance.AddListener(EventName.NETWORK_CONNECTED, OnNetworkConnected);
        Sync();
    }

    public static void Sync()
    {
        // A request under way or a waiting retry already leads to an answer; going on would reset
        // its count and send a second request.
        if (CurrentStatus is Status.UPDATING or Status.WAIT_RETRY)
            return;
        retryCount = 0;
        SyncInternal();
    }

    // A request is answered even when the executor's routines are stopped, so the status cannot stay UPDATING.
    private static void SyncInternal()
    {
        retryCount++;
        // Set before the call, because an answer arriving inside Api.Time would otherwise have its
        // UPDATED overwritten.
        CurrentStatus = Status.UPDATING;
        Api.Time(OnServerTimeResponse);
    }

    private static void OnServerTimeResponse(TimeResponse response)
    {
        double now = TimeUtils.CurrentSeconds;
        // Both readings are the same, so the stamp's offset is zero and CurrentRemoteSeconds
        // follows the device clock.
        LastValidTime = LastRequestTime = new TimeStamp(now, now);
        retryCount = 0;
        CurrentStatus = Status.UPDATED;
        // Dispatched last, so that listeners already find the new stamp and HasValidTime true.
        EventDispatcher.Instance.Dispatch(UPDATED);
        CheckRetry();
    }

    private static void CheckRetry()
    {
        if (CurrentStatus is not (Status.UPDATED or Status.WAIT_RETRY or Status.UPDATING) && retryCount < RETRY_TIMES)
        {
            CurrentStatus = Status.WAIT_RETRY;
            Executor.Watch(Executor.After(Wait.RealSeconds(RetryDelay), null), SyncInternal);
        }
    }

    private static void OnNetworkConnected(string key, object? data)
    {
        if (CurrentStatus == Status.UPDATE_FAILED)
            Sync();
    }
}
