namespace Zelvoran.Rewards;

/// <summary>A card that lies face down until its animator's flag "Flip" is set, and sparkles on the flag "Scale".</summary>
public abstract class FlippingCard : Component
{
    public const float FlipTime = 0.25f;

    public CardFace face = null!;
    public Animator animator = null!;

    public void RunFlipCard() => animator.SetBool("Flip", true);

    public void UndoFlipCard() => animator.SetBool("Flip", false);

    /// <summary>Shows the face at once, as when a popup comes back after its cards were turned.</summary>
    public void ShowFaceUp()
    {
        RunFlipCard();
        animator.Play("Face");
    }

    public void Sparkle() => animator.SetBool("Scale", true);

    /// <summary>Lays it face down at once: switching the object off restarts its animator.</summary>
    public void ResetCard()
    {
        SetActive(false);
        SetActive(true);
    }

    /// <summary>Turns it face up with a sound, and makes it sparkle once it has landed.</summary>
    public IEnumerator Reveal(float seconds = FlipTime)
    {
        SoundManager.instance.PlaySoundFlipCard();
        RunFlipCard();
        yield return Wait.Seconds(seconds);
        Sparkle();
    }
}
