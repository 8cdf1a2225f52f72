/*
 * Holds the current choice of the offer in target and sells it. A picture calls Setup when it is
 * chosen or swapped, which moves the highlight, the price and the texts to it. Update then keeps
 * the button under that picture and greys it out while milk is short, and ClickBuy hands the tool
 * to the manager and refills the offer.
 */
namespace Zelvoran.Progression;

/// <summary>Buys the chosen tool for the next unlock price, and stands under it.</summary>
public sealed class ButtonBuyNewPower : Component
{
    public ArtifactDetailView artifactDetailView = null!;
    public VarnitButton buttonView = null!;
    public ArtifactPreview artifactPreview = null!;

    public ArtifactPowerBTNSelect? target;

    public bool EnoughMoney => ArtifactManager.Instance.NextUnlockCost <= ArtifactUIManager.Money;

    public void Setup(ArtifactPowerBTNSelect? chosen)
    {
        if (chosen?.currentAtf is not { } artifact)
        {
            SetActive(false);
            return;
        }
        // Choosing the same picture again, as a reroll does at half-turn, skips the shrink.
        if (target != chosen)
            target?.SetNormalSize();
        target = chosen;
        chosen.SetBiggerSize();
        Follow();
        buttonView.SetContent(ArtifactManager.Instance.NextUnlockCost.ToString());
        artifactDetailView.Setup(artifact.name, $"{artifact.AllDistanceDescription}\n{artifact.BenefitDescription}");
    }

    /// <summary>Pays only for a purchase that the manager makes, and stores what it bought before the milk leaves.</summary>
    public void ClickBuy()
    {
        if (!EnoughMoney || target?.currentAtf is not { } artifact)
            return;
        SoundManager.Instance.PlaySoundButtonTap();
        var price = ArtifactManager.Instance.Unlock(artifact);
        // A price of zero or less means that nothing was unlocked, so nothing is paid.
        if (price <= 0)
            return;
        ArtifactUIManager.Pay(price);
        artifactPreview.Setup(ArtifactManager.Instance.UnlockableArtifacts);
        SessionSettings.RequestSaveData();
    }

    protected override void Update()
    {
        if (target == null)
            return;
        Follow();
        buttonView.Interactable = EnoughMoney;
    }

    /// <summary>
    /// Copies only the horizontal position. Callers make sure that target is set.
    /// </summary>
    void Follow()
    {
        float x = target!.Object.Position.X;
        if (Object.Position.X != x)
            Object.Position = Object.Position with { X = x };
    }
}
