/*
 * Builds a full-size HUD whose frames find their fade player through its hudAnim.
 */
namespace Zelvoran.UI;

static class HUDLayout
{
    public static T Build<T>(HUDAnimation player) where T : HUD, new()
    {
        var host = SceneObject.Create<T>().Fill();
        host.hudAnim = player;
        host.Add(new SuperImage { color = Theme.Dim });
        return host;
    }
}
