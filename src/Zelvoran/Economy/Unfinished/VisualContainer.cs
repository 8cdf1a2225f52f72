/*
 * Takes requests to show sponsor managers through a static instance; the empty bodies leave the
 * scene as it is.
 */
namespace Zelvoran.Economy;

// TODO: a stand-in without behaviour.
public sealed class VisualContainer : Component
{
    public static VisualContainer instance = null!;
    public void ShowSilverSponsorManager(bool animated) { }
    public void ShowGoldSponsorManager(bool animated) { }
    public void ShowSponsorManager() { }
}
