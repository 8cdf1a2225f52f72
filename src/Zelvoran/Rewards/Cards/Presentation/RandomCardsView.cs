/*
 * Loops through random fortune cards to advertise a chest. Setup creates the card views, sizes
 * their container and starts FlipForever, which turns the cards, turns them back and then draws
 * new faces. The cards list is shared by all these steps, and Available keeps the loop from
 * starting when there are no cards.
 */
namespace Zelvoran.Rewards;

/// <summary>The looping preview of the lucky cards that a chest may bring.</summary>
public sealed class RandomCardsView : Component
{
    const float RestTime = 2;

    public Text label = null!;
    public SceneObject cardsContainer = null!;
    public Template<CardRandom> cardTemplate = null!;
    public float widthPerItem = 50;

    readonly List<CardRandom> cards = [];
    Routine? flipCardsRoutine;

    public bool Available { get; private set; }

    public void Setup(int cardAmount)
    {
        Available = cardAmount > 0;
        SetActive(Available);
        // An amount of zero or less hides the view and ends here, with nothing rebuilt.
        if (!Available)
            return;
        ResetData();
        for (int i = 0; i < cardAmount; i++)
            cards.Add(cardTemplate.Instantiate(cardsContainer));
        cardsContainer.Width = cardAmount * widthPerItem;
        label.Value = Localizer.Get("SHOP.TREASURES_MISSING_CARD_LABEL").Replace("{X}", $"{cardAmount}");
        ChangeCardData();
        StartFlipCards();
    }

    public void ChangeCardData()
    {
        // The loop follows the number of faces drawn; if that is below cards.Count, the remaining
        // cards keep their old faces.
        var faces = MathUtils.DistinctiveRandom(CardManager.Instance.GetFortuneCards(cards.Count), cards.Count);
        for (int i = 0; i < faces.Length; i++)
            cards[i].Setup(faces[i].icon);
    }

    /// <summary>
    /// Also called by the chest popup on Resume. Stopping the old routine first keeps a single loop
    /// on the cards.
    /// </summary>
    public void StartFlipCards()
    {
        StopRoutine(flipCardsRoutine);
        if (Available)
            flipCardsRoutine = StartRoutine(FlipForever());
    }

    public void ResetData()
    {
        cardsContainer.DestroyChildren();
        cards.Clear();
    }

    IEnumerator FlipForever()
    {
        cards.ForEach(card => card.ResetCard());
        while (true)
        {
            yield return Pass(card => card.RunFlipCard());
            yield return Pass(card => card.UndoFlipCard());
            // New faces are set only after the undo pass and its rest, so they do not change in
            // the middle of a turn.
            ChangeCardData();
        }
    }

    IEnumerator Pass(Action<CardRandom> turn)
    {
        // Goes from the last card to the first. With three cards a pass lasts three FlipTimes plus
        // the 2 s rest.
        for (int i = cards.Count - 1; i >= 0; i--)
        {
            turn(cards[i]);
            yield return Wait.Seconds(FlippingCard.FlipTime);
        }
        yield return Wait.Seconds(RestTime);
    }
}
