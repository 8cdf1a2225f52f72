namespace Zelvoran.Rewards;

// TODO: a stand-in without behaviour.
public sealed class CardManager
{
    public static CardManager Instance { get; } = new();
    public int GetCardCount(Generator gen) => 0;
}
