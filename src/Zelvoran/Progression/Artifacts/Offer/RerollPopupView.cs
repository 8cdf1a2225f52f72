namespace Zelvoran.Progression;

/// <summary>Offers a new set of tools for milk or for gems.</summary>
public sealed class RerollPopupView : MonoFrame
{
    public VarnitButton reputationBtnView = null!, gemCostBtnView = null!;

    public override void Show(object? data, bool animated)
    {
        base.Show(data, animated);
        UpdateUI();
    }

    public void UpdateUI()
    {
        var manager = ArtifactManager.Instance;
        reputationBtnView.SetContent(manager.NextRerollCost.ToString());
        reputationBtnView.Interactable = manager.NextRerollCost <= ArtifactUIManager.Money && manager.CanReroll();
        gemCostBtnView.SetContent(manager.NextRerollGemCost.ToString(System.Globalization.CultureInfo.InvariantCulture));
    }

    /// <summary>Closes only when the gems are there, so that the gem shop can open over it otherwise.</summary>
    public void CloseWhenRoroll()
    {
        if (PreslessData.Instance.Gems >= ArtifactManager.Instance.NextRerollGemCost)
            Dismiss(true);
    }

    // The buttons close the popup first, so that the turning pictures are seen.
    public void OnReputationClicked()
    {
        SoundManager.Instance.PlaySoundButtonTap();
        Dismiss(true);
        Globals.hud.artifactPopupView.artifactPreview.RerollReputation();
    }

    public void OnGemClicked()
    {
        SoundManager.Instance.PlaySoundButtonTap();
        CloseWhenRoroll();
        Globals.hud.artifactPopupView.artifactPreview.RerollGem();
    }

    public override void OnCloseButtonClicked()
    {
        SoundManager.Instance.PlaySoundButtonTap();
        base.OnCloseButtonClicked();
    }
}
