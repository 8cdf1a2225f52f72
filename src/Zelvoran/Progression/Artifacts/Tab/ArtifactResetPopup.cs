namespace Zelvoran.Progression;

/// <summary>Offers to give every magic tool back for the milk it returns, asking once more before it does.</summary>
public sealed class ArtifactResetPopup : MonoFrame
{
    public ReputationView reputationView = null!;
    public RippleButton[] buttons = [];

    public override void Show(object? data, bool animated)
    {
        base.Show(data, animated);
        reputationView.UpdateUI(ArtifactManager.Instance.ResetReturedReputation);
    }

    public void SetButtonsInteractable(bool interactable)
    {
        foreach (var button in buttons)
            button.Interactable = interactable;
    }

    public override void OnCloseButtonClicked()
    {
        SoundManager.Instance.PlaySoundButtonTap();
        base.OnCloseButtonClicked();
    }
}
