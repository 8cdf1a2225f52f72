/*
 * Holds the prize table as leagues, each a range of stages with brackets of final ranks. A lookup
 * goes from a stage to a league with GetLeague, then from a rank to a bracket with PrizeForRank,
 * and the bracket's Generate draws a Prize that TournamentManager grants. Ranges include both ends
 * and are meant to follow each other without gaps; loading the asset checks this and logs what is
 * wrong, but changes nothing.
 */
namespace Zelvoran.Online;

/// <summary>The prizes, by league (the top stage on joining) and by final rank.</summary>
public sealed class TournamentPrize : Asset
{
    public const string PATH = "TournamentPrize";

    /// <summary>
    /// Order matters: GetLeague takes the first league that contains the stage and falls back on
    /// the first entry, and WakeUp compares each league with the one before it. While the array is
    /// empty GetLeague returns null.
    /// </summary>
    public LeagueInfo[] leagues = [];

    public static TournamentPrize Instance => Assets.Load<TournamentPrize>(PATH);

    /// <summary>A stage outside every league counts as the first.</summary>
    public LeagueInfo? GetLeague(int level) => Array.Find(leagues, l => l.fromLevel <= level && level <= l.toLevel) ?? leagues.FirstOrDefault();

    /// <summary>Replaces the table by a plain layout to start authoring from.</summary>
    public void PopulateData() => leagues =
    [
        new("Bronze", 0, 200), new("Silver", 201, 500), new("Gold", 501, 1000),
        new("Diamond", 1001, 1800), new("Emerald", 1801, 3000), new("Holy?", 3001, 3500),
    ];

    /// <summary>Logs gaps and overlaps between the leagues and between the brackets.</summary>
    public void WakeUp()
    {
        for (int i = 0; i < leagues.Length; i++)
        {
            if (leagues[i].toLevel < leagues[i].fromLevel)
                Log.Error($"Tournament league {i} levels invalid.");
            // The first league must start at stage 0 and each later one right after its
            // predecessor's end: after 0 to 200 the next has to start at 201.
            if (leagues[i].fromLevel != (i == 0 ? 0 : leagues[i - 1].toLevel + 1))
                Log.Error($"Tournament leagues {i - 1} and {i} levels are non-consecutive.");
            // At most one bracket error is logged per league, since the check stops at the first.
            if (FirstBracketError(i, leagues[i].prizes) is { } error)
                Log.Error(error);
        }
    }

    protected override void OnLoaded() => WakeUp();

    /// <summary>
    /// Returns the message for the first faulty bracket, or null when all are in order or there are
    /// none. Ranks start at 1, unlike stages, which start at 0: after the bracket 3 to 5 the next
    /// must start at 6.
    /// </summary>
    private static string? FirstBracketError(int league, PrizeInfo[] prizes)
    {
        for (int j = 0; j < prizes.Length; j++)
        {
            if (prizes[j].toRank < prizes[j].fromRank)
                return $"Tournament league {league} prize {j} ranks invalid.";
            if (prizes[j].fromRank != (j == 0 ? 1 : prizes[j - 1].toRank + 1))
                return $"Tournament league {league} prizes {j - 1} and {j} ranks are non-consecutive.";
        }

        return null;
    }

    public sealed class LeagueInfo()
    {
        public string identifier = "";
        public int fromLevel;
        public int toLevel;
        public PrizeInfo[] prizes = [];

        /// <summary>
        /// Gives the league the standard brackets at once, so a league made here can be used
        /// without a further call.
        /// </summary>
        public LeagueInfo(string id, int fromLevel, int toLevel) : this()
        {
            (identifier, this.fromLevel, this.toLevel) = (id, fromLevel, toLevel);
            PopulatePrizes();
        }

        /// <summary>
        /// Replaces any brackets the league had. They cover ranks 1 to 200; a rank beyond that
        /// finds no bracket.
        /// </summary>
        public void PopulatePrizes() =>
            prizes = [new(1, 1), new(2, 2), new(3, 5), new(6, 10), new(11, 20), new(21, 30), new(31, 50), new(51, 70), new(71, 200)];

        /// <summary>
        /// Rank 7 falls in 6 to 10, which is index 3 of the standard brackets. A rank outside every
        /// bracket gives index -1, which ElementAtOrDefault turns into null, so callers must handle
        /// null as well as the logged error.
        /// </summary>
        public PrizeInfo? PrizeForRank(int rank)
        {
            var bracket = prizes.ElementAtOrDefault(IndexOfRank(rank));
            if (bracket == null)
                Log.Error($"Rank {rank} out of bound of league {identifier}.");
            return bracket;
        }

        /// <summary>The bracket just above that of the rank, if there is one.</summary>
        public PrizeInfo? PrizeForNextRank(int rank) => prizes.ElementAtOrDefault(IndexOfRank(rank) - 1);

        /// <summary>
        /// Compares by reference, so a bracket taken from another league gives -1 even if its ranks
        /// are the same.
        /// </summary>
        public int GetPrizeIndex(PrizeInfo bracket) => Array.IndexOf(prizes, bracket);

        /// <summary>
        /// Returns -1 when no bracket matches. PrizeForNextRank subtracts one from the result, so
        /// both the top bracket (0 becomes -1) and an unknown rank (-1 becomes -2) end in null
        /// there.
        /// </summary>
        private int IndexOfRank(int rank) => Array.FindIndex(prizes, bracket => bracket.fromRank <= rank && rank <= bracket.toRank);
    }

    /// <summary>What a bracket of ranks wins.</summary>
    public sealed class PrizeInfo()
    {
        public int fromRank;
        public int toRank;
        /// <summary>
        /// Used twice: Generate passes it to the draw of the ordinary sponsors and copies it into
        /// the Prize for the lucky ones, which are drawn later.
        /// </summary>
        public float goldSponsorChance = 0.2f;
        public int gemCount = 1;
        public int cardCount = 1;
        public int luckyCardCount = 1;
        public int sponsorCount = 1;
        public int luckySponsorCount = 1;
        public int spinCount = 1;
        /// <summary>
        /// Starts at 0 while the other counts start at 1, so a new bracket gives no power-ups until
        /// this is set.
        /// </summary>
        public int powerUpCount;

        public PrizeInfo(int fromRank, int toRank) : this() => (this.fromRank, this.toRank) = (fromRank, toRank);

        public int Gems => gemCount;
        public int CardCount => cardCount;
        public int LuckyCardCount => luckyCardCount;
        public int SponsorCount => sponsorCount;
        public int LuckySponsorCount => luckySponsorCount;
        public int SpinCount => spinCount;
        public int PowerupCount => powerUpCount;

        /// <summary>Draws the prize without granting it.</summary>
        public Prize Generate() => new()
        {
            gems = gemCount,
            cards = [.. CardManager.Instance.RandomCards(cardCount)],
            spins = spinCount,
            powerUps = [.. PowerUpManager.Instance.RandomPowerUps(powerUpCount)],
            luckyCards = luckyCardCount,
            luckySponsors = luckySponsorCount,
            sponsors = [.. PowerUpManager.Instance.RandomSponsors(sponsorCount, goldSponsorChance)],
            goldSponsorChance = goldSponsorChance,
        };
    }

    /// <summary>A drawn prize. Its lucky cards and sponsors are drawn only when it is granted.</summary>
    public sealed class Prize
    {
        public float goldSponsorChance;
        public long gems;
        public Card[] cards = [];
        public int luckyCards;
        public int luckySponsors;
        public SuperPower[] sponsors = [];
        public int spins;
        public AbstractPowerUp[] powerUps = [];

        /// <summary>
        /// Empty until ClaimRewardPrize fills it from the luckyCards count, before the prize goes
        /// to the gift popup. LuckySponsors is filled in the same way.
        /// </summary>
        public Card[] LuckyCards { get; set; } = [];
        public SuperPower[] LuckySponsors { get; set; } = [];
    }
}
