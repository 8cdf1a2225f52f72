namespace Zelvoran.UI;

/// <summary>Puts the settings, the credits, the support form, sharing, the rating prompt and the developer tools into the game scene.</summary>
static class SettingsWiring
{
    public static void Build(GameScene scene)
    {
        var hud = scene.Hud;
        hud.settingPanel = scene.Popup(SettingPanelLayout.Build());
        hud.creditPopup = scene.Popup(CreditPopupLayout.Build());
        hud.feedbackPopup = scene.Popup(FeedbackPopupLayout.Build());

        scene.Hud2.popupShare = scene.DeferredPopup(SharingLayout.Share());
        scene.Hud2.ratePopup = scene.DeferredPopup(SharingLayout.Rate());
        scene.Systems.With(ShareStudioLayout.Build(out _));
        scene.PlatformScreens.With(ShareSheetLayout.Build());

        // Under the menu, where the switches of the command line look for them.
        scene.Menu.Object.With(ToolsLayout.Meters(), ToolsLayout.Menu());
    }
}
