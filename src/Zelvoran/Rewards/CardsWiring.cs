namespace Zelvoran.Rewards;

/// <summary>Puts cards, chests, power-ups, sponsors and the presentation of gifts into the game scene.</summary>
static class CardsWiring
{
    public static void Build(GameScene scene)
    {
        scene.Tab.cardContent.With(CardsTabLayout.Build());
        scene.Tab.specialCardContent.With(SponsorsTabLayout.Build());

        var hud = scene.Hud;
        hud.cardInfoPopup = scene.Popup(CardInfoPopupLayout.Build());
        hud.cardItemPopup = scene.Popup(CardItemPopupLayout.Build());
        hud.cardShopPopup = scene.Popup(CardShopPopupLayout.Build());
        hud.dealItemPopup = scene.Popup(DealItemPopupLayout.Build());
        hud.buyPackPopup = scene.Popup(BuyPackPopupLayout.Build());
        hud.openPackPopup = scene.Popup(OpenPackPopupLayout.Build());
        hud.buyChestPopup = scene.Popup(BuyChestPopupLayout.Build());
        hud.contractPopup = scene.Popup(ContractPopupLayout.Build());
        hud.dailyNotice = scene.Popup(RewardNoticeLayout.Build());

        scene.Hud2.giftCollectorPopup = scene.DeferredPopup(GiftCollectorPopupLayout.Build());
        scene.OverPopups.With(GiftCoinStore.Build());
        // The portraits are fly effects: over the board and every popup, like the other amounts that fly to where they count.
        scene.Flights.With(SponsorPresentationLayout.FlyView());
        scene.AddCounter<BeerViewManager>("ui/milk", 200);
    }
}
