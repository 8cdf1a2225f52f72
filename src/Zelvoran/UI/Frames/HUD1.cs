/*
 * Sets up the main popup stack, answers the back key when nothing is open, and pays out the
 * starter pack. OnAwake publishes the instance and listens for purchases; a finished starter pack
 * purchase then grants its power-ups, gems and gold and asks for a save. Cover and Replace are the
 * two ways in which the openers reach HUD.Show.
 */
namespace Zelvoran.UI;

/// <summary>The main host of popups: every feature opens its frames through it.</summary>
public sealed partial class HUD1 : HUD
{
    private const string StarterPackProduct = "starter_pack";
    private const int StarterPackCoins = 20;

    public static HUD1 instance = null!;

    public void DismissDealItem()
    {
        // The popup may be closed already or sit under a hidden parent, so it is dismissed only
        // while it is both stacked and visible.
        if (GetFrames().Contains(dealItemPopup) && dealItemPopup.Object.ActiveInHierarchy)
            dealItemPopup.Dismiss(false);
    }

    protected override void OnAwake()
    {
        instance = this;
        this.Listen(EventName.PURCHASE_SUCCESS, OnPurchaseFinish);
        carInfo?.Init();
        generatorPanel?.OnStart();
    }

    protected override void OnUpdate()
    {
        // HUD also calls this when the current frame is not dismissable, so the stack must be
        // checked for being empty.
        if (Current == null && Bootstrap.CanSettleForExit)
            ShowQuitGamePopUp();
    }

    private static void OnPurchaseFinish(object? product)
    {
        if (product is not StarterPackProduct)
            return;
        var pack = GameConfig.Instance.starterPack;
        foreach (var powerUp in PowerUpManager.Instance.PowerUps)
        {
            if (powerUp.id == pack.powerUp1 || powerUp.id == pack.powerUp2)
                powerUp.Own++;
        }

        GemViewManager.instance.CollectInCenter(pack.gemBonus, null);
        // Read once, so that the coins, the achievement and the earned total count the same
        // amount.
        var gold = StarterPackPopup.GoldBonus;
        Globals.coinStore.GenCoins(gold, StarterPackCoins, Race.current.CoinDropPosition);
        AchievementSystem.Instance.TriggerEvent(AchievementEvent.COLLECT_COIN, gold);
        PreslessData.Instance.TotalEarnedGold += gold;
        StarterPackManager.instance?.OnPurcharsed();
        SessionSettings.RequestSaveData();
    }

    /// <summary>Opens a frame and pauses the current one.</summary>
    private void Cover(MonoFrame frame, object? data = null) => Show(frame, true, data, dismissCurrent: false);

    /// <summary>Opens a frame in place of the current one.</summary>
    private void Replace(MonoFrame frame, object? data = null) => Show(frame, true, data);
}
