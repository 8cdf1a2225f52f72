/*
 * Takes one screenshot of each popup, tab and notice in a single launched game, and asserts
 * nothing about how they look. The popup part goes through Picture, which closes every popup after
 * its shot, so those shots don't depend on one another. The tab and notice parts call Game.Picture
 * directly and clean up nothing, so there each shot shows whatever the earlier steps left on
 * screen and the order matters.
 */
namespace Zelvoran.Tests;

/// <summary>Draws every popup and strip that all features share, for a person to look at.</summary>
public sealed class ShellPictures : ShellTest
{
    [Fact]
    public void EveryPopupOfTheShellIsDrawn()
    {
        Launch();
        Picture("shell-screen", () => { });
        Picture("shell-confirm", () => Hud.ShowPopupConfirm(new PopupConfirm.GemConfirmData(
            Localizer.Get("BACK.HEADER"), Localizer.Get("BT.YES"), Localizer.Get("BT.NO"), Localizer.Get("BACK.MESSAGE"), 1250, null, null)));
        Picture("shell-confirm-milk", () => Hud.ShowPopupConfirm(new PopupConfirm.ReputationConfirmData(
            Localizer.Get("BACK.HEADER"), Localizer.Get("BT.YES"), Localizer.Get("BT.NO"), Localizer.Get("BACK.MESSAGE"), 2.5e7, null, null)));
        Picture("shell-alert", () => Hud.ShowAlert(Localizer.Get("UI.SAVE_FAILED")));
        Picture("shell-notification", () => Hud.ShowErrorPopup(Localizer.Get("SET.ACCOUNT"), Localizer.Get("ACCOUNT.KICKOUT_NOTI")));
        Picture("shell-thanks", () => Hud.ShowThankyouPopup(Localizer.Get("CREDIT.SPECIAL_THANK") + "_" + Localizer.Get("SUP.THANK_MESSAGE")));
        Picture("shell-quit", Hud.ShowQuitGamePopUp);
        Picture("shell-language", Hud.ShowLanguagePopup);
        Picture("shell-notice", () => Hud.ShowNoticePopup(Localizer.Get("CLOUD.CLOUD_SAVE"), Localizer.Get("CLOUD.RESTORE_SUCCESS")));
        Picture("shell-stacked", () =>
        {
            // The pause lets the first popup finish fading in before the alert opens over it.
            // Picture then settles again for the alert and dismisses both.
            Hud.ShowLanguagePopup();
            Settle();
            Hud.ShowAlert(Localizer.Get("UI.SAVE_FAILED"));
        });

        var tabs = Game.Find<TabBar>();
        // Zip pairs by position and stops at the shorter list: reordering the pages mislabels the
        // pictures, and a seventh page would go undrawn without a failure.
        foreach (var (page, name) in tabs.tab.pages.Zip(["car", "generator", "artifact", "card", "powerup", "special"]))
        {
            tabs.Press(page);
            Game.Run(0.5);
            Game.Picture($"shell-tab-{name}");
        }

        tabs.tab.ArrowUp();
        Game.Run(0.5);
        Game.Picture("shell-tab-enlarged");
        tabs.tab.CloseTab();
        Game.Run(0.5);

        var feed = Globals.notificationView;
        feed.FreeGem(25, null, null);
        feed.OfflineCoin(123456, null, null);
        feed.CollectMilks(12, MilkType.FromChest);
        Game.Run(1);
        Game.Picture("shell-notice-new");
        // Together with the second above, this draws the feed 12 seconds after the three notices
        // were posted.
        Game.Run(11);
        Game.Picture("shell-notices");
        GemViewManager.instance.CollectInCenter(25, null);
        Game.Run(1.2);
        Game.Picture("shell-gems-flying");
    }
}
