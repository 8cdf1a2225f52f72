namespace Zelvoran.Economy;

// TODO: a stand-in without behaviour.
public sealed class OfflineGoldPanel : MonoFrame
{
    public sealed record Data(bool video, Number coin, AutoPilot.Result? autoPilotResult);
}
