/*
 * Collects and draws sponsor cards and keeps the bonus of the silver and the gold set up to date.
 * The properties for one colour read from its SponsorSet, and every way of granting a copy ends in
 * CollectSuperPower(SuperPower). LoadSponsors hooks OnCardUpgraded to the cards' Upgraded event,
 * and that handler lets both sets apply their full level and announces a change.
 */
namespace Zelvoran.Rewards;

// The sponsor cards: collecting copies, the draws, and the bonus of each full set.
public sealed partial class PowerUpManager
{
    readonly SponsorSet silver, gold;

    public SuperPower[] SuperPowers => resource.superPowers;
    public SuperPower[] SilverSuperPowers { get; }
    public SuperPower[] GoldSuperPowers { get; }

    public SuperPower[] CollectedSuperPowers => Array.FindAll(SuperPowers, card => card.Unlocked);
    public SuperPower[] CollectedSilverSuperPowers => silver.Collected;
    public SuperPower[] CollectedGoldSuperPowers => gold.Collected;
    public SuperPower[] LuckySilverSponsors => silver.Lucky;
    public SuperPower[] LuckyGoldSponsors => gold.Lucky;

    public int FullSilverCardLevel => silver.FullLevel;
    public int FullGoldCardLevel => gold.FullLevel;
    public Number FullSilverCardMultiplier => silver.Multiplier;
    public Number FullGoldCardMultiplier => gold.Multiplier;
    public bool AllSilverCardsMaxUpgraded => silver.AllMaxUpgraded;
    public bool AllGoldCardsMaxUpgraded => gold.AllMaxUpgraded;
    public int NumSilverCardToNextLevel => silver.CountAhead;
    public int NumGoldCardToNextLevel => gold.CountAhead;

    /// <summary>
    /// Whatever is not Golden counts as silver.
    /// </summary>
    public SponsorSet SetOf(SuperPower.Type type) => type == SuperPower.Type.Golden ? gold : silver;

    /// <summary>
    /// An undefined type gives 0 here, where SetOf alone would answer with the silver set.
    /// </summary>
    public Number FullCardMultiplier(SuperPower.Type type, int level) => Enum.IsDefined(type) ? SetOf(type).MultiplierAt(level) : 0;

    public SuperPower? GetSuperPower(string id) => Array.Find(SuperPowers, card => card.id == id);

    public SuperPower RandomSilverSuperPower() => Chance.Pick(SilverSuperPowers);

    public SuperPower RandomGoldSuperPower() => Chance.Pick(GoldSuperPowers);

    public SuperPower[] RandomSilverSuperPowers(int count) => Draw(count, RandomSilverSuperPower);

    public SuperPower[] RandomGoldSuperPowers(int count) => Draw(count, RandomGoldSuperPower);

    /// <summary>
    /// Picks from both colours in one pool, with no separate chance for gold.
    /// </summary>
    public SuperPower[] RandomSuperPowers(int count) => Draw(count, () => Chance.Pick(SuperPowers));

    /// <summary>Draws with repeats and grants nothing.</summary>
    public SuperPower[] RandomSponsors(int count, float goldSponsorChance) => Draw(count, () => Chance.Pick(RandomSet(goldSponsorChance).Cards));

    /// <summary>Grants copies one by one, each of a card that holds its set back at that moment.</summary>
    public SuperPower[] CollectLuckySponsors(int count, float goldSponsorChance) => Draw(count, () =>
    {
        // Lucky is read anew for each copy, because the grant on the next line can change which
        // cards hold the set back.
        var card = Chance.Pick(RandomSet(goldSponsorChance).Lucky);
        CollectSuperPower(card);
        return card;
    });

    public void CollectSuperPowers(SuperPower[] cards) => Array.ForEach(cards, CollectSuperPower);

    public void CollectSuperPower(string id)
    {
        // An unknown id grants nothing and raises no error.
        if (GetSuperPower(id) is { } card)
            CollectSuperPower(card);
    }

    /// <summary>One copy is one level. Beyond the highest level it is sold for gems.</summary>
    public void CollectSuperPower(SuperPower card)
    {
        // The first card of a colour brings its sponsor character on. This is tested before the
        // activation and the upgrade, while the set still counts as empty.
        if (!card.Activated && SetOf(card.type).Collected.Length == 0)
        {
            if (card.type == SuperPower.Type.Golden)
                VisualContainer.instance.ShowGoldSponsorManager(true);
            else
                VisualContainer.instance.ShowSilverSponsorManager(true);
        }
        card.Activate();
        // Decided before the upgrade, so the copy that lifts a card to its highest level is not
        // sold. With a highest level of 10, the copy taken at level 9 upgrades and the next one is
        // sold.
        card.ShoudlSell = card.MaxUpgraded;
        if (card.ShoudlSell)
            card.SellCopy();
        else
            card.Upgrade();
        // Sold copies count towards the achievement too.
        AchievementSystem.Instance.TriggerEvent(AchievementEvent.COLLECT_SPONSOR, 1);
    }

    public void OnCardUpgraded(SuperPower card)
    {
        // Both sets are asked, whatever the card's type. An event goes out only for a set whose
        // ApplyFullLevel returns true, and it carries the card that set it off.
        if (gold.ApplyFullLevel())
            EventDispatcher.Instance.Dispatch(EventName.FULL_GOLDEN_SUPER_LEVEL_CHANGED, card);
        if (silver.ApplyFullLevel())
            EventDispatcher.Instance.Dispatch(EventName.FULL_SILVER_SUPER_LEVEL_CHANGED, card);
    }

    /// <summary>
    /// With a chance of 0.25, a value of 0.2 draws gold and 0.3 draws silver.
    /// </summary>
    SponsorSet RandomSet(float goldSponsorChance) => Chance.Value <= goldSponsorChance ? gold : silver;

    void LoadSponsors()
    {
        foreach (var card in SuperPowers)
        {
            card.Upgraded += OnCardUpgraded;
            Bind(card);
            if (card.Unlocked)
                card.Activate();
        }
        // The sets come last, once the loop has bound all cards and activated the unlocked ones.
        gold.Activate();
        silver.Activate();
    }
}
