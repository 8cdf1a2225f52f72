/*
 * Builds the prestige and magic tool popups and keeps them in fields of the Hud, while the tab
 * content and its header go straight into their places in the scene. ProgressionWiring calls it
 * after adding the skill popups.
 */
namespace Zelvoran.Progression;

/// <summary>Puts the prestige panels and the magic tools into the game scene.</summary>
static class PrestigeWiring
{
    public static void Build(GameScene scene)
    {
        scene.Hud.prestigePanel = scene.Popup(PrestigePanelLayout.Build());
        scene.Hud.moreMilkPrestigePopup = scene.Popup(MoreMilkPrestigePopupLayout.Build());

        scene.Tab.artifactContent.With(ArtifactsTabLayout.Build());
        scene.Regions.ArtifactInfo.With(ArtifactsTabLayout.HeaderInfo());
        scene.Hud.artifactInfoPopup = scene.Popup(ArtifactInfoPopupLayout.Build());
        scene.Hud.artifactPopupView = scene.Popup(ArtifactOfferLayout.Build());
        scene.Hud.rerollPopupView = scene.Popup(ArtifactOfferLayout.Reroll());
    }
}
