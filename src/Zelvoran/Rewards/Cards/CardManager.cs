/*
 * Holds the single manager through which cards are loaded, granted, drawn and saved. InitInstance
 * loads the table and builds the manager, whose Load binds saved levels, activates unlocked cards,
 * sets the full-set bonus and then restores the shop. Grants go through CollectCard, and the
 * card's OnUpgraded leads back to OnCardUpgraded, which keeps fullCardLevel equal to the lowest
 * level. Prestige and ChangeCar only unload, so InitInstance has to run again before Instance is
 * used.
 */
namespace Zelvoran.Rewards;

/// <summary>Owns the cards and the bonus for the full set, and grants and draws cards for every other feature.</summary>
public sealed partial class CardManager : IDataPersistent
{
    static CardManager? instance;

    readonly CardResource resource;
    readonly IPersistentDataStorage storage;
    readonly Parameter fullCardParameter = new("Full Card");
    Card[] cards = [];
    int fullCardLevel;

    public CardManager(CardResource resource, IPersistentDataStorage storage)
    {
        (this.resource, this.storage) = (resource, storage);
        // BoosterPack.Price indexes this table up to CardMaxPurchaseTimes - 1, so a short one is
        // refused at start-up rather than failing at a purchase.
        if (resource.boosterPackPrice.Length < Constants.CardMaxPurchaseTimes)
        {
            Logger.Error("Data wrong");
            throw new InvalidDataException($"{CardResource.PATH} needs a price for each of a day's booster packs.");
        }
        Load();
        EventDispatcher.Instance.AddListener(TimeController.UPDATED, OnServerTimeAvailable);
    }

    /// <summary>Null before start-up and while the game scene is being replaced.</summary>
    public static CardManager Instance => instance!;

    public string Key => resource.id;
    public Card[] Cards => cards;
    public Card[] AvailableCards => Array.FindAll(cards, card => !card.MaxUpgraded);
    public Card[] UnlockedCards => Array.FindAll(cards, card => card.Unlocked);

    /// <summary>The cards that hold the full set back.</summary>
    public Card[] FortuneCards => Array.FindAll(cards, HoldsSetBack);

    public bool HasBoughtCard => Array.Exists(cards, card => card.Activated);

    /// <summary>The lowest level over all cards.</summary>
    public int FullCardLevel => fullCardLevel;

    /// <summary>
    /// Draws anew on every read, so keep the result instead of reading it twice.
    /// </summary>
    public Card? RandomCard => MathUtils.RandomChoice(AvailableCards, card => card);

    public Card? this[string id] => Array.Find(cards, card => card.id == id);

    public Card? this[Generator? gen] => Array.Find(cards, card => card.generator == gen);

    public static void InitInstance()
    {
        if (instance != null)
            Logger.Error("Instance already existed");
        else
            instance = new CardManager(CardResource.Load(CardResource.PATH), PreslessData.Instance);
    }

    public static void UnloadInstance()
    {
        if (instance == null)
        {
            Logger.Error("instance is NULL");
            return;
        }
        // Has to come before ReleaseInstance, which empties the array and would leave these
        // handlers attached.
        foreach (var card in instance.cards)
            card.OnUpgraded -= instance.OnCardUpgraded;
        EventDispatcher.Instance.RemoveListener(TimeController.UPDATED, instance.OnServerTimeAvailable);
        CardResource.UnloadResources(instance.resource);
        ReleaseInstance();
    }

    public static void Prestige() => UnloadInstance();

    public static void ChangeCar(CarData car) => UnloadInstance();

    public static void ReleaseInstance()
    {
        if (instance != null)
        {
            // A running routine would go on checking and storing the shop of a manager that has
            // been dropped.
            instance.StopUpdateRefreshCheck();
            instance.cards = [];
        }
        instance = null;
    }

    /// <summary>How many times faster all generators are once every card has reached the level.</summary>
    public int FullCardMultiplier(int cardLevel)
    {
        // Each band starts from the rounded end of the one before: levels 1 to 4 give 10, 20, 40,
        // 80, level 5 gives 120, level 10 gives 911 and level 15 gives 1467. Above that the
        // factors multiply out to (level + 1) / 16, so level 16 gives 1559 and level 31 gives
        // 2934.
        float product = cardLevel switch
        {
            <= 4 => MathF.Pow(2, cardLevel - 1) * 10,
            <= 10 => MathF.Pow(1.5f, cardLevel - 4) * FullCardMultiplier(4),
            <= 15 => MathF.Pow(1.1f, cardLevel - 10) * FullCardMultiplier(10),
            _ => Enumerable.Range(16, cardLevel - 15).Aggregate(1f, (x, level) => x * (1 + 1f / level)) * FullCardMultiplier(15),
        };
        return (int)MathF.Round(product);
    }

    /// <summary>
    /// fullCardLevel is the minimum, so this picks the cards that stand exactly at it; at least one
    /// always does.
    /// </summary>
    public bool HoldsSetBack(Card card) => card.Level <= fullCardLevel;

    public Card? GetCardFromGenerator(Generator gen)
    {
        var card = this[gen];
        if (card == null)
            Logger.Error("Nothing card in generator");
        return card;
    }

    /// <summary>
    /// The level doubles as the number of copies, and a generator without a card counts as 0.
    /// </summary>
    public int GetCardCount(Generator gen) => this[gen]?.Level ?? 0;

    /// <summary>
    /// Keeps the order and length of ids and puts null where an id is unknown.
    /// </summary>
    public Card?[] GetCards(string[] ids) => Array.ConvertAll(ids, id => this[id]);

    public void CollectCard(Card card)
    {
        // Activation comes first, so that even the first copy's bonus reaches the generator. At
        // the top level the upgrade does nothing, but the achievement and the counter still
        // advance.
        card.Activate();
        card.Upgrade();
        AchievementSystem.Instance.TriggerEvent(AchievementEvent.COLLECT_CARD, 1);
        PreslessData.Instance.CardsCollected++;
    }

    public void CollectHourlyGiftCard(Card? card)
    {
        if (card != null)
            CollectCard(card);
    }

    /// <summary>Draws with repeats and grants nothing.</summary>
    public List<Card> RandomCards(int count)
    {
        var drawn = new List<Card>();
        // Ends early if no card is left to draw, so the list can be shorter than count.
        while (drawn.Count < count && RandomCard is { } card)
            drawn.Add(card);
        return drawn;
    }

    public Card? RandomCardDailyGift()
    {
        var card = RandomCard;
        CollectHourlyGiftCard(card);
        return card;
    }

    /// <summary>Grants cards one by one, each from those at the lowest level at that moment.</summary>
    public Card[] CollectLuckyCard(int count)
    {
        var lucky = new Card[Math.Max(0, count)];
        // FortuneCards is read again each time because a grant can raise the minimum. From levels
        // 1, 1, 2 the first two grants lift both low cards to 2, and the third can pick any of the
        // three.
        for (int i = 0; i < lucky.Length; i++)
            CollectCard(lucky[i] = Chance.Pick(FortuneCards));
        return lucky;
    }

    /// <summary>Whole levels of cards from the lowest upwards, until there are enough or none are left.</summary>
    public Card[] GetFortuneCards(int count)
    {
        var gathered = new List<Card>();
        foreach (var level in cards.GroupBy(card => card.Level).OrderBy(level => level.Key))
        {
            // A level is never split, so the result may exceed count: levels 1, 1, 3, 3 with count
            // 3 give four cards.
            gathered.AddRange(level);
            if (gathered.Count >= count)
                break;
        }
        return [.. gathered];
    }

    public Sprite[] GetImageCardNeightbours(Card card, int count)
    {
        int first = Array.FindIndex(cards, other => other.id == card.id);
        // Starts with the card itself and wraps at the end: index 8 of 10 with count 3 gives 8, 9,
        // 0. An unknown card gives an empty array.
        return first < 0 ? [] : [.. Enumerable.Range(first, count).Select(i => cards[i % cards.Length].icon)];
    }

    public void Save()
    {
        foreach (var card in cards)
            storage.Store(card);
        storage.Store(this);
    }

    public AbstractPersistentData GetPersistentData() =>
        new PersistentData { lastRefreshTicks = lastRefreshTicks, dealInfo = deal.Info, boosterPackInfo = boosterPack.Info };

    /// <summary>Nothing to do: the manager reads its own record while it loads.</summary>
    public void BindPersistentData(AbstractPersistentData data)
    {
    }

    void Load()
    {
        Formular.Instance.FullCardBonus.AddParameter(fullCardParameter);
        cards = [.. resource.cards];
        foreach (var card in cards)
        {
            card.OnUpgraded += OnCardUpgraded;
            // The saved level must be bound before Unlocked is tested, or owned cards would stay
            // inactive. The shop waits until after the loop because a saved deal is checked
            // against the cards.
            if (storage.GetData(card.Key) is { } record)
                card.BindPersistentData(record);
            if (card.Unlocked)
                card.Activate();
        }
        ApplyFullCardLevel();
        LoadShop(storage.GetData(Key) as PersistentData);
        StartUpdateRefreshCheck();
    }

    void OnCardUpgraded(Card card)
    {
        int before = fullCardLevel;
        ApplyFullCardLevel();
        // Raising one of several lowest cards leaves the minimum alone, so the event goes out only
        // when the last of them moves up.
        if (fullCardLevel != before)
            EventDispatcher.Instance.Dispatch(EventName.FULL_CARD_LEVEL_CHANGED, card);
    }

    void ApplyFullCardLevel()
    {
        // Min needs at least one card, which CardResource demands on loading. Level 0 gets a
        // neutral 1, because the formula would give 5.
        fullCardLevel = cards.Min(card => card.Level);
        fullCardParameter.Value = fullCardLevel == 0 ? 1 : FullCardMultiplier(fullCardLevel);
    }

    public sealed class PersistentData : AbstractPersistentData
    {
        public long lastRefreshTicks;
        public DealInfo? dealInfo;
        public BoosterPackInfo? boosterPackInfo;
    }
}
