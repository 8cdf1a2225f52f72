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

        // Under the menu, where the switches of the command line look for them. The meters and the test menu's switch are drawn
        // beneath the tab board, which hides them while it is open; the test menu's panel comes over everything.
        var meters = ToolsLayout.Meters();
        var testMenu = ToolsLayout.Menu();
        scene.Menu.Object.With(meters, testMenu);
        meters.SiblingIndex = scene.Tab.Object.SiblingIndex;
        scene.Regions.OverRace.With(testMenu.toggle);
    }
}
