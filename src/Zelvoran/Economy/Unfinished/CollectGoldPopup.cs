namespace Zelvoran.Economy;

// TODO: a stand-in without behaviour.
public sealed class CollectGoldPopup : MonoFrame
{
    public void SetupData(string title, Number gold, AutoPilot.Result? result) { }
}
