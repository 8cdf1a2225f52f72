namespace Zelvoran.UI;

/// <summary>Swallows the clicks on its object.</summary>
public sealed class TapTapButton : Component, IPointerClickHandler
{
    public int rate = 5;
    public Action? onClick;

    public void OnPointerClick(PointerEvent pointer)
    {
    }
}
