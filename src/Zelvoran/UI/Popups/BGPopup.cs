namespace Zelvoran.UI;

/// <summary>The second dim layer, shared by the popups that open in front of another.</summary>
public sealed class BGPopup : Component
{
    private int i;

    public void Request()
    {
        i++;
        OnChange();
    }

    public new void Remove()
    {
        i--;
        OnChange();
    }

    private void OnChange()
    {
        if (i <= 0)
            SetActive(false);
        else if (Globals.hud.GetFrames().Count >= 2)
            SetActive(true);
    }
}
