/*
 * Walks one game session through the shop tab, gem shop, popups and simulated store and ads,
 * taking a picture at each stop. Steps build on each other: a popup is dismissed before the next
 * opens, and the double-gold picture needs the video started from its popup to have been finished.
 */
namespace Zelvoran.Tests;

public sealed class ShopScreensTests : ServicesTest
{
    [Fact]
    public void EveryShopScreenDraws()
    {
        Launch(topLevel: 30);
        OpenShop();
        Game.Picture("shop-tab");
        Globals.menu.tab.ArrowUp();
        Game.Run(0.5);
        Game.Picture("shop-tab-tall");
        Globals.menu.tab.ArrowDown();
        Open(Hud.shopGemView);
        Game.Picture("gem-shop");
        Hud.Current!.Dismiss(false);
        Hud.ShowBuyGems(150);
        Game.Run(0.5);
        Game.Picture("buy-gems");
        Hud.Current!.Dismiss(false);
        Hud.ShowStarterPackPopup();
        Game.Run(0.5);
        Game.Picture("starter-pack");
        Hud.Current!.Dismiss(false);
        Hud.ShowX2GoldPopup();
        Game.Run(0.5);
        Game.Picture("x2-gold");
        Press("BT.VIDEO_BONUS");
        Game.Run(2);
        Game.Picture("sim-video");
        // With the two seconds before, the video has had seven seconds to reach its end, where its
        // finish button is clicked.
        Game.Run(5);
        Game.Picture("sim-video-end");
        Game.Click(Simulator.incentivizedAd.finish);
        Game.Run(1);
        Game.Picture("x2-gold-running");
        Assert.False(HUD1.instance.x2GoldPopup.noVideoHint.ActiveInHierarchy);
        Store.Instance.Purchase(Inventory.PACKAGE_GEMS_3);
        Game.Run(0.5);
        Game.Picture("sim-store");
        Game.Click(Simulator.store.Object.FindInChildren<RippleButton>()!);
        Game.Run(0.5);
        Simulator.interstitialAd.Show(() => { });
        Game.Run(1);
        Game.Picture("sim-interstitial");
        Game.Run(6);
        // The overlay is switched on directly, so the picture needs no wait for the interval
        // between interstitials.
        SponsorAdController.Instance!.content.SetActive(true);
        Game.Run(0.3);
        Game.Picture("sponsor-break");
    }
}
