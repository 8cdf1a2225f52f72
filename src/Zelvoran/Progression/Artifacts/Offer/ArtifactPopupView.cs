namespace Zelvoran.Progression;

/// <summary>The tools on offer, one of which can be bought for milk.</summary>
public sealed class ArtifactPopupView : MonoFrame
{
    public ArtifactPreview artifactPreview = null!;

    public override void Show(object? data, bool animated)
    {
        base.Show(data, animated);
        artifactPreview.Setup(ArtifactManager.Instance.UnlockableArtifacts);
    }

    public override void OnCloseButtonClicked()
    {
        SoundManager.Instance.PlaySoundButtonTap();
        base.OnCloseButtonClicked();
        Mediation.TriggerInterstitialRemote(RemoteConfigHandler.Instance.MoreMagicTool);
    }
}
