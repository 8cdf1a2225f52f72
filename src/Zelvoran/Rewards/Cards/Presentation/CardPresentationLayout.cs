/*
 * Builds three card views and fills in their object references and templates. A template holds a
 * factory, so the cards themselves are made later, when the view calls Instantiate.
 */
namespace Zelvoran.Rewards;

/// <summary>The card views of the gift collector, the reward notice and the chest preview.</summary>
public static class CardPresentationLayout
{
    const float PreviewWidth = 110;

    public static CardGiftItemCollector Collector()
    {
        // The width of 290 must match the grid's cell size below, or the cards would not fit their
        // cells.
        var collector = new CardGiftItemCollector { cardTemplate = new(() => CardFaceLayout.Flipping<CardFlipper>(290)) };
        return Kit.Spotlight(1000, Kit.Grid(3, CardFaceLayout.SizeOf(290), 28).As(out collector.content))
            .Pinned(Anchor.Center).Hidden().Carrying(collector);
    }

    public static CardRewardView RewardView()
    {
        // Each call builds a fresh face and attaches a CardRewardInstance that points to that same
        // face.
        var view = new CardRewardView { cardInstance = new(() => CardFaceLayout.Build(150).As(out var face).Add(new CardRewardInstance { icon = face })) };
        return Kit.Row(12).As(out view.parent).Hidden().Carrying(view);
    }

    public static RandomCardsView RandomCards()
    {
        // The extra 10 matches the inner row's spacing of 10, so three cards get 3 x 120 = 360 of
        // width.
        var view = new RandomCardsView { cardTemplate = new(() => CardFaceLayout.Flipping<CardRandom>(PreviewWidth)), widthPerItem = PreviewWidth + 10 };
        return Kit.Row(20, Kit.Row(10).As(out view.cardsContainer), Kit.Title(null, 36).Wrapped().Left().Grow().As(out view.label))
            .Padded(20).Backed(Kit.Box(Theme.PaleGold)).Carrying(view);
    }
}
