namespace Zelvoran.UI;

/// <summary>Gives a dropdown the game's click.</summary>
public sealed class MyDropdown : Component
{
    public void PlaySound() => SoundManager.Instance.PlaySoundButtonTap();

    protected override void OnCreate() => Get<Dropdown>().Clicked += PlaySound;
}
