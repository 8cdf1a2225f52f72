namespace Zelvoran.Progression;

/// <summary>Opens the reroll popup over the offer.</summary>
public sealed class ArtifactBTNReroll : Component
{
    public void OnClick()
    {
        SoundManager.Instance.PlaySoundButtonTap();
        Globals.hud.ShowReroll();
    }
}
