/*
 * Creates the popups and effects that many screens share and stores the popups in the HUD's
 * fields, through which other code opens them. Effects go to separate layers of the scene:
 * systems, over the menu and over the popups.
 */
namespace Zelvoran.UI;

/// <summary>Puts the shared popups and effects into the game scene.</summary>
static class ShellWiring
{
    public static void Build(GameScene scene)
    {
        var hud = scene.Hud;
        // Made first because the confirm popup's PopupFront takes this extra dim as its
        // background. It starts hidden.
        var secondDim = hud.Object.AddChild(Kit.Box(Theme.Dim.WithAlpha(0.3f), 0).Fill().Hidden().Add<BGPopup>());
        hud.popupConfirm = scene.Popup(PopupLayouts.Confirm());
        hud.popupConfirm.Add(new PopupFront { bgPopup = secondDim });
        hud.alertPopup = scene.Popup(PopupLayouts.Alert());
        hud.notificationPopup = scene.Popup(PopupLayouts.Notification());
        hud.thankyouPopup = scene.Popup(PopupLayouts.Thanks());
        hud.quitGamePopUp = scene.Popup(PopupLayouts.Quit());
        hud.languagePopup = scene.Popup(LanguagePopupLayout.Build());

        scene.Systems.With(FlyingLayout.UpgradeBursts());
        scene.OverMenu.With(FlyingLayout.IconFlights());
        // The connection banner starts at the drawer's Away offset.
        scene.OverPopups.With(
            Kit.Stack(Kit.Outlined("MS.NO_CONNECTION")).Backed(Kit.Box(Theme.Red, 0)).Across(1).Tall(96)
                .Pivoted(Anchor.Center).Moved(NotificationDrawer.Away.X, NotificationDrawer.Away.Y).Add<NotificationDrawer>());
    }
}
