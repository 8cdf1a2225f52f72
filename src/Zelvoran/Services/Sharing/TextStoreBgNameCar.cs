namespace Zelvoran.Services;

/// <summary>The car's name on the share picture: the text shrinks to its width, then its plate wraps round it.</summary>
public sealed class TextStoreBgNameCar : Component
{
    public MyContentSizeFilter elem = null!;
    public FillContentSize fcs = null!;

    public void UpdateUI()
    {
        elem.UpdateUI();
        fcs.UpdatePoint();
    }
}
