namespace Zelvoran.Progression;

/// <summary>Puts skills, magic tools, prestige and gifts into the game scene.</summary>
static class ProgressionWiring
{
    public static void Build(GameScene scene)
    {
        scene.Hud.cooldownSkillPopup = scene.Popup(CooldownSkillPopupLayout.Build());
        scene.Hud.carSkillPopup = scene.Popup(CarSkillPopupLayout.Build());
        PrestigeWiring.Build(scene);
    }
}
