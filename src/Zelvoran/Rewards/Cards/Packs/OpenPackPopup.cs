/*
 * Reveals the cards of a pack. Show passes them to ShowOpenPack, which lays the flippers face down
 * and starts FlipCards. That routine holds the flipping flag, which locks the card, collect and
 * close buttons until the reveal is over. Resume reads the same flag to choose between replaying
 * the reveal and simply showing the faces.
 */
namespace Zelvoran.Rewards;

/// <summary>Turns a pack's cards over one after another. Once all are up, each opens its details.</summary>
public sealed class OpenPackPopup : MonoFrame
{
    const float LastCardRest = 0.5f;

    public CardFlipper[] cardsBack = [];
    public RippleButton[] packPurchased = [];
    public SceneObject hideOpenPackBtn = null!;
    public SceneObject closeBtn = null!;
    public float waitTimeRunAnim = 0.2f;
    public float flipTime = 0.2f;

    Card[] cardData = [];
    Routine? flipRoutine;
    bool flipping;

    public override void Show(object? data, bool animated)
    {
        base.Show(data, animated);
        ShowOpenPack((Card[])data!);
    }

    public override void Resume(bool animated)
    {
        base.Resume(animated);
        if (flipping)
            ShowOpenPack(cardData);
        else
            Array.ForEach(cardsBack, card => card.ShowFaceUp());
    }

    public void ShowOpenPack(Card[] cards)
    {
        cardData = cards;
        // The loop runs over the flippers, so the array must hold at least cardsBack.Length cards;
        // a shorter one throws.
        for (int i = 0; i < cardsBack.Length; i++)
        {
            cardsBack[i].ResetCard();
            cardsBack[i].Show(cards[i]);
        }
        // The earlier reveal must stop first, or two routines would turn the same cards and the
        // older one would unlock the buttons too soon.
        StopRoutine(flipRoutine);
        flipRoutine = StartRoutine(FlipCards());
    }

    public void ShowCard(int index) => HUD1.instance.ShowCardItem(cardData[index]);

    public void HideOpenPack()
    {
        SoundManager.instance.PlaySoundButtonTap();
        OnCloseButtonClicked();
    }

    IEnumerator FlipCards()
    {
        SetFlipping(true);
        yield return Wait.Seconds(waitTimeRunAnim);
        foreach (var card in cardsBack)
            yield return card.Reveal(flipTime);
        // The flag is still set during this rest, so the buttons stay locked 0.5 s after the last
        // Reveal ends.
        yield return Wait.Seconds(LastCardRest);
        SetFlipping(false);
    }

    void SetFlipping(bool isFlipping)
    {
        flipping = isFlipping;
        Array.ForEach(packPurchased, button => button.Interactable = !flipping);
        hideOpenPackBtn.SetActive(!flipping);
        closeBtn.SetActive(!flipping);
    }
}
