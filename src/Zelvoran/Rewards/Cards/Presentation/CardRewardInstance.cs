/*
 * Shows one card of a reward notice on its icon face.
 */
namespace Zelvoran.Rewards;

public sealed class CardRewardInstance : Component
{
    public CardFace icon = null!;

    public void MySetup(Card card) => icon.Show(card);
}
