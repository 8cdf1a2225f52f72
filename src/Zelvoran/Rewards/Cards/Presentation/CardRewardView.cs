/*
 * Adds one face per card under parent at Setup and removes them on disable, so the next notice
 * starts empty.
 */
namespace Zelvoran.Rewards;

/// <summary>The cards of a reward notice.</summary>
public sealed class CardRewardView : RewardView
{
    public Template<CardRewardInstance> cardInstance = null!;
    public SceneObject parent = null!;

    /// <summary>
    /// The cast throws for reward data of another kind.
    /// </summary>
    public override void Setup(RewardNotice.RewardData data) => MySetup((RewardNotice.CardRewardData)data);

    public void MySetup(RewardNotice.CardRewardData record)
    {
        foreach (var card in record.cards)
            cardInstance.Instantiate(parent).MySetup(card);
    }

    protected override void OnDisable() => parent.DestroyChildren();
}
