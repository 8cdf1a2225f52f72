namespace Zelvoran.Goals;

/// <summary>The popup that holds the daily quest panel.</summary>
public sealed class QuestPopup : MonoFrame
{
    public override void OnCloseButtonClicked()
    {
        SoundManager.Instance.PlaySoundButtonTap();
        base.OnCloseButtonClicked();
        Mediation.TriggerInterstitialRemote(RemoteConfigHandler.Instance.Quest);
    }
}
