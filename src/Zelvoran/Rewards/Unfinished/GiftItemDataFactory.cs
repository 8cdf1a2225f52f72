namespace Zelvoran.Rewards;

// TODO: stands in until the real type exists.
public static class GiftItemDataFactory
{
    public static AbstractGiftItemCollector.Data CardGiftData(Card[] cards) => new();
}
