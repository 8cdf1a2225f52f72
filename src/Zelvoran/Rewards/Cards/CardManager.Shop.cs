/*
 * Keeps the daily deal and the booster pack, and replaces both once the refresh duration has
 * passed by server time. LoadShop restores or draws them at start-up, then a routine calls
 * CheckRefreshShop on its updates. Without valid time nothing expires, and a saved shop stays on
 * offer until OnServerTimeAvailable settles it. Purchases here grant cards and count themselves,
 * while taking the gems is left to the caller.
 */
namespace Zelvoran.Rewards;

// The daily deal and the booster pack, which are replaced together.
public sealed partial class CardManager
{
    public const bool SERVER_TIME = true;

    Deal deal = null!;
    BoosterPack boosterPack = null!;
    long lastRefreshTicks;
    Routine? routine;

    public Deal CurrentDeal => deal;
    public BoosterPack CurrentPack => boosterPack;

    /// <summary>The saved shop, while it waits for the server time that tells whether it is still today's.</summary>
    public PersistentData? CurrentPersistentData { get; private set; }

    public float TimeToNextDeal
    {
        get
        {
            // Without valid time the full duration is reported, which is never due, so an offline
            // player keeps the current shop.
            if (!TimeController.HasValidTime)
                return Constants.CardRefreshDuration;
            long now = TimeController.LastValidTime.CurrentRemoteTicks;
            // A refresh time that lies ahead of the server is pulled back to now, so the wait
            // can't exceed one full duration. A refresh 90 seconds ago gives the duration minus
            // 90.
            lastRefreshTicks = Math.Min(lastRefreshTicks, now);
            return Constants.CardRefreshDuration - (now - lastRefreshTicks) / TimeSpan.TicksPerSecond;
        }
    }

    /// <summary>The ids of a new pack's cards; repeats are possible and nothing is granted.</summary>
    public string[] RandomBoosterPackCards => [.. RandomCards(Constants.CardBoosterPackItemsCount).Select(card => card.id)];

    /// <summary>
    /// Rises by priceB with each copy bought: at 50 and 25 the copies cost 50, 75, 100.
    /// </summary>
    public SecuredLong ItemPrice(int purchaseTime) => resource.priceA.Value + purchaseTime * resource.priceB.Value;

    public void RefreshShop(DealInfo? currentDeal)
    {
        boosterPack = new BoosterPack(RandomPackInfo(), this);
        deal = new Deal(RandomDealInfo(currentDeal, null), this);
        // Set before Store, because GetPersistentData writes this value; an old one would make the
        // saved shop look due again. The event goes last, so views that redraw on it find the new
        // offers.
        lastRefreshTicks = TimeController.LastRequestTime.GetRemoteTicks(TimeUtils.CurrentTicks);
        storage.Store(this);
        EventDispatcher.Instance.Dispatch(EventName.CARD_SHOP_REFRESHED);
    }

    public bool CheckRefreshShop()
    {
        // Exactly 0 is not yet due; the wait has to fall below it.
        bool isDue = TimeToNextDeal < 0;
        if (isDue)
            RefreshShop(deal.Info);
        return isDue;
    }

    public void StartUpdateRefreshCheck()
    {
        // Stops an earlier routine first, so a second call doesn't leave two running with only one
        // of them reachable.
        StopUpdateRefreshCheck();
        routine = Executor.RunUpdate(UpdateRefreshCheck, 0);
    }

    public void StopUpdateRefreshCheck()
    {
        routine?.Stop();
        routine = null;
    }

    public void UpdateRefreshCheck() => CheckRefreshShop();

    /// <summary>Settles the live shop rather than the held record, which knows nothing of what was bought while waiting.</summary>
    public void OnServerTimeAvailable(string key, object? data)
    {
        if (CurrentPersistentData == null)
            return;
        CurrentPersistentData = null;
        CheckRefreshShop();
    }

    public void Init(PersistentData d)
    {
        // Both the time and the deal must be in place before CheckRefreshShop, which measures from
        // the one and passes the other to RefreshShop.
        lastRefreshTicks = d.lastRefreshTicks;
        InitDeal(d);
        CheckRefreshShop();
    }

    public void InitDeal(PersistentData? d)
    {
        // A saved deal counts only with the expected number of items and with ids that still name
        // cards, since Deal looks each card up without a null check. The pack is judged separately
        // and survives a rejected deal.
        bool isUsable = d?.dealInfo?.items is { Length: Constants.CardDealItemsCount } items
            && Array.TrueForAll(items, item => item != null && this[item.id] != null);
        deal = new Deal(isUsable ? d!.dealInfo! : RandomDealInfo(null, null), this);
        boosterPack = new BoosterPack(d?.boosterPackInfo ?? RandomPackInfo(), this);
    }

    /// <summary>Draws different cards, at least one of them outside the current deal if there is any such card.</summary>
    public DealInfo RandomDealInfo(DealInfo? currentDeal, Card? firstCard)
    {
        // The wanted first card is left out of the pool and put in front, so it can't appear
        // twice.
        string[] first = firstCard == null ? [] : [firstCard.id];
        string[] pool = [.. AvailableCards.Select(card => card.id).Except(first)];
        bool IsOld(string id) => currentDeal?.items.Any(item => item.id == id) ?? false;

        string[] drawn;
        // With A, B, C on offer and D also in the pool, a draw of only old cards is repeated until
        // D is in it. The second condition ends the loop when the pool holds nothing but old
        // cards, or nothing at all.
        do
            drawn = MathUtils.DistinctiveRandom(pool, Constants.CardDealItemsCount - first.Length);
        while (drawn.All(IsOld) && !pool.All(IsOld));
        return new DealInfo { items = [.. first.Concat(drawn).Select(id => new DealItemInfo { id = id })] };
    }

    public BoosterPackInfo RandomPackInfo() => new();

    /// <summary>The tutorial has the player buy the first deal card, so it should be one that helps at once.</summary>
    public void FakeFirstCardForTutorialIfNeeded()
    {
        if (TutorialManager.instance is { DoneTabCard: false })
            deal = new Deal(RandomDealInfo(deal.Info, this[GeneratorManager.Instance.LastUnlockedGenerator]), this);
    }

    void LoadShop(PersistentData? record)
    {
        // A record without valid time is shown as saved and held for the server's answer. With
        // neither, lastRefreshTicks stays 0, so the draw made here is replaced by the first check
        // that has valid time.
        if (record != null)
            Init(record);
        else
            InitDeal(null);

        if (!TimeController.HasValidTime)
            CurrentPersistentData = record;
        else if (record == null)
            RefreshShop(null);
    }

    public sealed class DealInfo
    {
        public DealItemInfo[] items = [];
    }

    public sealed class DealItemInfo
    {
        public string id = "";
        public int purchaseTimes;
    }

    public sealed class BoosterPackInfo
    {
        public int purchaseTimes;
    }

    public sealed class Deal(DealInfo info, CardManager manager)
    {
        public DealItem[] Items { get; } = Array.ConvertAll(info.items, item => new DealItem(manager, manager[item.id]!, item.purchaseTimes));

        public DealInfo Info
        {
            get
            {
                // The items count purchases on their own, so the counts are copied back into the
                // record here; reading info directly would give stale ones.
                for (int i = 0; i < Items.Length; i++)
                    info.items[i].purchaseTimes = Items[i].PurchaseTimes;
                return info;
            }
        }

        public DealItem? ItemOf(Card card) => Array.Find(Items, item => item.Card.id == card.id);
    }

    public sealed class DealItem(CardManager manager, Card card, int purchaseTimes)
    {
        public Card Card => card;
        public int PurchaseTimes => purchaseTimes;
        public SecuredLong Price => manager.ItemPrice(purchaseTimes);

        /// <summary>Grants one copy and returns the gems that the caller has to take.</summary>
        public SecuredLong Purchase()
        {
            // A card can reach the top level while its deal is still on offer; then nothing is
            // granted, counted or charged.
            if (card.MaxUpgraded)
                return 0;
            manager.CollectCard(card);
            // The price is taken from the count before it rises, so it equals the Price shown
            // before the purchase.
            return manager.ItemPrice(purchaseTimes++);
        }
    }

    public sealed class BoosterPack(BoosterPackInfo info, CardManager manager)
    {
        public BoosterPackInfo Info => info;
        /// <summary>
        /// Clamped because the count ends one past the last index once the pack is sold out; the
        /// last price is then returned.
        /// </summary>
        public SecuredLong Price => manager.resource.boosterPackPrice[Math.Clamp(info.purchaseTimes, 0, Constants.CardMaxPurchaseTimes - 1)];

        public bool CanPurchase() => info.purchaseTimes < Constants.CardMaxPurchaseTimes && manager.AvailableCards.Length > 0;

        /// <summary>Grants the pack's cards and returns the gems that the caller has to take.</summary>
        public SecuredLong Purchase(out string[]? ids)
        {
            ids = null;
            if (!CanPurchase())
                return 0;
            // Read before purchaseTimes rises, since Price would then give the next pack's price.
            var price = Price;
            // Drawn before any is granted, so a card may reach the top level partway; its further
            // copies then raise nothing.
            ids = manager.RandomBoosterPackCards;
            foreach (string id in ids)
                manager.CollectCard(manager[id]!);
            info.purchaseTimes++;
            return price;
        }
    }
}
