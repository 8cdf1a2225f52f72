/*
 * Lists the chests for sale and runs the countdown to their next restock. OnCreate builds one item
 * per chest; after that CheckTimeExpire, called on each showing and each update of the server
 * time, restarts a routine that ticks once a second. When the stored day has expired, that routine
 * stores the new day, resets the purchase counts and dispatches CAN_BUY_CHEST, on which this view
 * and its items redraw.
 */
namespace Zelvoran.Rewards;

/// <summary>The shop's treasure section. It also restocks the chests at local midnight.</summary>
public sealed class ChestView : Component
{
    const string Server0AmKey = "Chest.0am";

    static readonly Wait Second = Wait.Seconds(1);

    public Template<ChestItemView> chestItemView = null!;
    public SceneObject content = null!;
    public Text timeText = null!;

    /// <summary>Shown while any chest is sold out.</summary>
    public SceneObject info = null!;

    readonly TimeServer timeServer = new(24);
    Routine? updateRoutine;

    static ChestData[] Chests => ChestManager.Instance.ChestData;

    /// <summary>The start of the current day of sales, in seconds of server time.</summary>
    static double Server0Am
    {
        get => BaseSettings.GetDouble(Server0AmKey);
        set => BaseSettings.SetDouble(Server0AmKey, value);
    }

    public void Load(ChestData[] chests) => Array.ForEach(chests, Generate);

    public void Generate(ChestData chest)
    {
        var item = chestItemView.Instantiate(content);
        item.SetUp(chest);
        item.SetActive(true);
    }

    /// <summary>
    /// CanBuy ignores the stage, so a locked chest does not count as sold out.
    /// </summary>
    public void CanBuyCheck() => info.SetActive(!Array.TrueForAll(Chests, chest => chest.CanBuy()));

    public void OnServerTimeChanged() => CheckTimeExpire();

    public void CheckTimeExpire()
    {
        // The old countdown goes first, or every time update would leave one more running.
        StopRoutine(updateRoutine);
        CanBuyCheck();
        // Without a valid time nothing is restocked, and a message takes the countdown's place.
        if (!TimeController.HasValidTime)
        {
            timeText.Value = Localizer.Get("SHOP_TREASURES_NOT_INTERNET");
            return;
        }
        // A value below 1 counts as no day stored yet: the current day is taken without a restock.
        if (Server0Am < 1)
            Server0Am = timeServer.Server0amSeconds();
        updateRoutine = StartRoutine(UpdateTime());
    }

    protected override void OnCreate()
    {
        Load(Chests);
        this.Listen(TimeController.UPDATED, OnServerTimeChanged);
        this.Listen(TimeController.UPDATE_FAILED, OnServerTimeChanged);
        this.Listen(EventName.CAN_BUY_CHEST, CanBuyCheck);
    }

    // Hiding the shop ends the countdown, so every showing has to catch up.
    protected override void OnEnable() => CheckTimeExpire();

    IEnumerator UpdateTime()
    {
        // The manager is null while the scene is replaced, and Chests would then fail, so the loop
        // ends.
        while (ChestManager.Instance != null)
        {
            if (timeServer.TimePassed(timeServer.ExpireTimeStampSeconds(Server0Am)))
            {
                // The new day is stored first, so the next tick does not restock again, and the
                // counts are reset before the event, so its listeners see chests for sale.
                Server0Am = timeServer.Server0amSeconds();
                Array.ForEach(Chests, chest => chest.Reset());
                EventDispatcher.Instance.Dispatch(EventName.CAN_BUY_CHEST);
            }
            float remaining = timeServer.RemainingTime(timeServer.ExpireTimeStampSeconds(Server0Am));
            // The upper bound is one second short of 24 hours, so a full day never shows as 24
            // hours.
            timeText.Value = Localizer.Get("SHOP_TREASURES_RESET") + TimeUtils.ToClockString2(Math.Clamp(remaining, 0, 86399));
            yield return Second;
        }
    }
}
