/*
 * Fills the popup with one tool's texts each time it is shown, and hides the next-level block once
 * the tool is at its maximum. Closing it plays the tap sound and then triggers the interstitial.
 */
namespace Zelvoran.Progression;

/// <summary>One tool in full: what it does now and at its next level.</summary>
public sealed class ArtifactInfoPopup : MonoFrame
{
    public Text titleView = null!, levelTextView = null!, descriptionView = null!, currentDetailView = null!, nextDetailView = null!;
    public Image imageView = null!;

    public override void Show(object? data, bool animated)
    {
        base.Show(data, animated);
        // Any other data, null included, leaves the popup open with the texts it had before.
        if (data is not AbstractArtifact artifact)
            return;
        titleView.Value = artifact.name;
        imageView.Sprite = artifact.icon;
        levelTextView.Value = artifact.LevelString;
        descriptionView.Value = artifact.description;
        currentDetailView.Value = $"{artifact.AllDistanceDescription}\n{artifact.BenefitDescription}";
        bool maxed = artifact.upgrader.MaxUpgraded;
        // The parent column also holds the next-level heading, so hiding it removes both.
        nextDetailView.Object.Parent!.SetActive(!maxed);
        nextDetailView.Value = maxed ? "" : $"{artifact.NextLevelAllDistanceDescription}\n{artifact.NextLevelBenefitDescription}";
    }

    public override void OnCloseButtonClicked()
    {
        SoundManager.Instance.PlaySoundButtonTap();
        base.OnCloseButtonClicked();
        Mediation.TriggerInterstitialRemote(RemoteConfigHandler.Instance.MagicToolInfo);
    }
}
