namespace Zelvoran.UI;

/// <summary>Asks for the second dim layer while its popup shows.</summary>
public sealed class PopupFront : Component
{
    public BGPopup bgPopup = null!;

    protected override void OnEnable()
    {
        SoundManager.Instance.PlaySoundGenGem();
        bgPopup.Request();
    }

    protected override void OnDisable() => bgPopup.Remove();
}
