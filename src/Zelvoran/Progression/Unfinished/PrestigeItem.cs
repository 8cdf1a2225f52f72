namespace Zelvoran.Progression;

// TODO: a stand-in without behaviour.
public sealed class PrestigeItem : Component
{
    public bool CanShowPopup => false;
    public void CheckCarPrestige(int carLevel) { }
    public void UpdateText() { }
}
