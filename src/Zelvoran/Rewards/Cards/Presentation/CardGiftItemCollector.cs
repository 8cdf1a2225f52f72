/*
 * Presents granted cards in a grid. UpdateUI replaces the grid's children with one view per card,
 * and PresentRoutine flips those views after the base presentation has run; the cards array links
 * the two steps.
 */
namespace Zelvoran.Rewards;

/// <summary>Shows granted cards face down and turns them over one after another.</summary>
public sealed class CardGiftItemCollector : AbstractGiftItemCollector
{
    const float FlipInterval = 0.3f;

    public Template<CardFlipper> cardTemplate = null!;
    public SceneObject content = null!;

    CardFlipper[] cards = [];

    /// <summary>A developer's preview; it grants nothing.</summary>
    public void Show() => Show(GiftItemDataFactory.CardGiftData([.. CardManager.Instance.RandomCards(Chance.Range(1, 5))]));

    protected override void UpdateUI()
    {
        // Missing data, or data of another collector's type, is logged and leaves the previous
        // views in place.
        if (data is not Data record)
        {
            Logger.Error("Data is null");
            return;
        }
        content.DestroyChildren();
        cards = Array.ConvertAll(record.cards, card => cardTemplate.Instantiate(content).Do(view => view.Show(card)));
    }

    protected override IEnumerator PresentRoutine()
    {
        yield return base.PresentRoutine();
        foreach (var card in cards)
        {
            // Flip is not waited for; only the interval spaces the cards, so four cards start at
            // 0, 0.3, 0.6 and 0.9 s.
            card.Flip();
            yield return Wait.Seconds(FlipInterval);
        }
    }

    public new sealed class Data : AbstractGiftItemCollector.Data
    {
        public Card[] cards = [];
    }
}
