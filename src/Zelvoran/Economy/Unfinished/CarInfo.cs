namespace Zelvoran.Economy;

// TODO: a stand-in without behaviour.
public sealed class CarInfo : MonoFrame
{
    public void Init() { }
}
