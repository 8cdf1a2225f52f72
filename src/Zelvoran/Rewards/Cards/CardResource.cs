/*
 * Loads the table and links its cards to the live generators. Load calls Init after the asset is
 * read, so GeneratorManager must already hold its generators. OnLoaded checks the data by itself,
 * while the match with generators is left to Init.
 */
namespace Zelvoran.Rewards;

/// <summary>The table of cards and of the card shop's prices.</summary>
public sealed class CardResource : Asset
{
    public const string PATH = "CardResource";

    public string id = "";
    public SecuredLong priceA = 50;
    public SecuredLong priceB = 25;
    public SecuredLong[] boosterPackPrice = [400, 800, 1000];
    public Card[] cards = [];

    public static CardResource Load(string path)
    {
        var resource = Assets.Load<CardResource>(path);
        resource.Init();
        return resource;
    }

    public static void UnloadResources(CardResource? resource) => Assets.Unload(resource);

    public void Init()
    {
        foreach (var card in cards)
        {
            // Fails at once and names the card, since a missing generator would otherwise surface
            // only when the card is activated.
            card.generator = GeneratorManager.Instance.Generators.FirstOrDefault(generator => generator.Key == card.generatorId)
                ?? throw new AssetException($"data/{ResourceName}.json", $"{card.id}: there is no generator \"{card.generatorId}\"");
            // Sets the level to 0, so Init must come before saved levels are bound.
            card.Wakeup();
        }
    }

    protected override void OnLoaded()
    {
        Require(id != "" && cards.Length > 0, "the table needs an id and at least one card");
        foreach (var card in cards)
        {
            // The count includes the card itself, so 1 means that no other card shares its id or
            // generator.
            Require(cards.Count(other => other.id == card.id || other.generatorId == card.generatorId) == 1,
                $"{card.id}: its id or its generator is used twice");
            Require(card is { nameKey: not null, icon: not null, frame: not null }, $"{card.id}: needs a name, an icon and a frame");
            Require(card.description.Contains(':'), $"{card.id}: the description needs a colon between level and bonus");
        }
    }
}
