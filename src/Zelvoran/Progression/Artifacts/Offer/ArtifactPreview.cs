/*
 * Shows up to three offered tools and drives the reroll. Setup fills the pictures and selects the
 * first. Both reroll methods check the offer and the balance, let the manager change the offer,
 * take the payment and end in AfterReroll, which requests a save and starts TurnOver. The routine
 * is kept in rerolling, so that a new reroll or a disable can stop it.
 */
namespace Zelvoran.Progression;

/// <summary>The three picture buttons of the offer, the buy button under the one chosen, and the reroll that turns them over.</summary>
public sealed class ArtifactPreview : Component
{
    public ArtifactPowerBTNSelect[] listPowerBTN = [];
    public SceneObject btnReroll = null!;
    public ButtonBuyNewPower buttonBuy = null!;
    public ArtifactPopupView popup = null!;
    public float timeWaitRerollEffect = 0.34f;

    Routine? rerolling;

    public void Setup(List<AbstractArtifact> list)
    {
        // An empty offer closes the popup, as when ClickBuy has just bought the last tool and
        // calls Setup again.
        if (list.Count == 0)
        {
            popup.OnCloseButtonClicked();
            return;
        }
        for (int i = 0; i < listPowerBTN.Length; i++)
        {
            bool shown = i < list.Count;
            listPowerBTN[i].SetActive(shown);
            if (shown)
                listPowerBTN[i].Setup(list[i]);
        }
        listPowerBTN[0].Select();
        btnReroll.SetActive(ArtifactManager.Instance.CanReroll());
    }

    /// <summary>Pays a reroll with milk. Nothing moves unless the offer can change and the milk is there.</summary>
    public void RerollReputation()
    {
        var manager = ArtifactManager.Instance;
        if (!manager.CanReroll() || manager.NextRerollCost > ArtifactUIManager.Money)
            return;
        var price = manager.Reroll();
        if (price <= 0)
            return;
        ArtifactUIManager.Pay(price);
        AfterReroll();
        Analytics.OnRerollArtifact(true);
    }

    /// <summary>Pays a reroll with gems, or opens the gem shop for the gems missing.</summary>
    public void RerollGem()
    {
        var manager = ArtifactManager.Instance;
        if (!manager.CanReroll())
            return;
        // Both figures are read before Reroll, so the price spent is the one that was compared.
        // With a price of 50 and 30 gems, the shop is asked for 20 and the offer stays as it is.
        long price = manager.NextRerollGemCost, gems = PreslessData.Instance.Gems;
        if (gems < price)
        {
            Globals.hud.ShowBuyGems(price - gems);
            return;
        }
        manager.Reroll();
        PreslessData.Instance.SpendGems(price);
        Analytics.LogSpendGems(price, "Reroll", "MagicTools");
        AfterReroll();
        Analytics.OnRerollArtifact(false);
    }

    protected override void OnDisable()
    {
        if (rerolling != null)
            StopRoutine(rerolling);
        rerolling = null;
        // A turn cut short may not reach DoneAnimation, and a flag left set would make the picture
        // ignore clicks.
        Array.ForEach(listPowerBTN, button => button.animating = false);
        buttonBuy.SetActive(true);
        btnReroll.SetActive(ArtifactManager.Instance?.CanReroll() ?? false);
    }

    void AfterReroll()
    {
        SessionSettings.RequestSaveData();
        if (rerolling != null)
            StopRoutine(rerolling);
        rerolling = StartRoutine(TurnOver());
    }

    /// <summary>
    /// Turns the pictures one at a time, with the buy and reroll buttons hidden so that neither can
    /// be pressed meanwhile. Three tools take about 0.34 + 3 * 0.5 = 1.84 seconds at the default
    /// wait.
    /// </summary>
    IEnumerator TurnOver()
    {
        buttonBuy.SetActive(false);
        btnReroll.SetActive(false);
        yield return Wait.Seconds(timeWaitRerollEffect);
        var offer = ArtifactManager.Instance.UnlockableArtifacts;
        for (int i = 0; i < listPowerBTN.Length; i++)
        {
            var button = listPowerBTN[i];
            if (i >= offer.Count)
            {
                button.SetActive(false);
                continue;
            }
            button.SetActive(true);
            button.StartAnimationReroll(offer[i]);
            // DoneAnimation clears the flag at the end of the clip, which lets the next picture
            // start.
            while (button.animating)
                yield return null;
        }
        btnReroll.SetActive(ArtifactManager.Instance.CanReroll());
        buttonBuy.SetActive(true);
        rerolling = null;
    }
}
