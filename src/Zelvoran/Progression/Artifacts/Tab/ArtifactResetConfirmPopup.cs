namespace Zelvoran.Progression;

/// <summary>The last question inside the reset popup; yes gives the tools back and credits their milk.</summary>
public sealed class ArtifactResetConfirmPopup : Component
{
    public ArtifactResetPopup artifactResetPopup = null!;

    public void ShowPopup() => Object.SetActive(true);

    public void ClosePopup()
    {
        Object.SetActive(false);
        artifactResetPopup.SetButtonsInteractable(true);
    }

    public void Reset()
    {
        var refund = ArtifactManager.Instance.Reset();
        if (refund > 0)
            ArtifactUIManager.Refund(refund);
        ClosePopup();
        artifactResetPopup.Dismiss(true);
        SessionSettings.RequestSaveData();
    }
}
