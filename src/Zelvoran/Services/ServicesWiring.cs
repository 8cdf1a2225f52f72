namespace Zelvoran.Services;

/// <summary>Puts sound, ads, the shop and sharing into the game scene.</summary>
static class ServicesWiring
{
    public static void Build(GameScene scene)
    {
        scene.AddSystem<SoundManager>(GameScene.SoundOrder);
        scene.AddSystem<Store>();
        scene.PlatformScreens.With(PolicyLayout.Build(scene.AddSystem<PolicyController>()));

        var hud = scene.Hud;
        hud.shopGemView = scene.Popup(GemShopLayout.Shop());
        hud.buyGems = scene.Popup(GemShopLayout.NotEnough());
        hud.starterPackPopup = scene.Popup(StarterPackLayout.Popup());
        hud.x2GoldPopup = scene.Popup(X2GoldLayout.Popup());

        scene.Tab.powerUpContent.With(ShopTabLayout.Build());
        var tabButton = scene.Tab.tabBar.Object.FindChild("power-up tab")!;
        // Drawn over the tab buttons beside it.
        var dot = tabButton.AddChild(Kit.Dot().Sorted(FreeGemNotification.IconSortingOrder));
        tabButton.Add(new FreeGemNotification { icon = dot, button = tabButton.Get<RippleButton>() });

        // Its own slot at the side of the race, clear of the wheel, the calendar and the quests.
        scene.Banner.x2GoldButton = scene.Regions.DoubleGoldSlot.AddChild(X2GoldLayout.Button().Pinned(Anchor.Center, 0, -60).Hidden());
        scene.Regions.OfferSlot.AddChild(StarterPackLayout.Icon().Pinned(Anchor.Center, 0, -66));
        scene.Cover.With(SponsorAdsLayout.Build());
    }
}
