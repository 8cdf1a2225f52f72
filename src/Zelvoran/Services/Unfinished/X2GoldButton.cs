namespace Zelvoran.Services;

// TODO: stands in until the real type exists.
public class X2GoldButton : Component
{
    public void Show() { }
    public void Hide() { }
}
