namespace Zelvoran.App;

/// <summary>A developer's purse of figures to try the game with, and a way to finish every card set at once.</summary>
public sealed class Money : Component
{
    public Number money, reputation;
    public long gems;
    public int level, lap;

    /// <summary>Every card goes up one level.</summary>
    public void GetFullCard()
    {
        foreach (var card in CardManager.Instance.Cards)
            card.Upgrade();
    }
}
