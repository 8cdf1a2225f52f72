/*
 * Adds two gift systems to the scene, stores the popups it builds in the HUD fields, and fills the
 * scene's regions with the wheel, chips, calendar, pinata and boost bars.
 */
namespace Zelvoran.Rewards;

/// <summary>Puts the timed gifts into the game scene: the lucky wheel and its chips, the daily calendar and the pinata.</summary>
static class GiftsWiring
{
    public static void Build(GameScene scene)
    {
        scene.AddSystem<HourlyGift>();
        scene.AddSystem<DailyRewardManager>();

        var hud = scene.Hud;
        hud.spinPopup = scene.Popup(SpinPopupLayout.Build());
        hud.bonusGiftPopup = scene.Popup(BonusGiftPopupLayout.Build());
        hud.dailyRewardView = scene.Popup(DailyRewardViewLayout.Build());
        hud.pinataGiftPopup = scene.Popup(PinataLayout.GiftPopup());
        hud.pinataBonusGemPopup = scene.Popup(PinataLayout.BonusGemPopup());
        scene.Hud2.confirmPopup = scene.DeferredPopup(ConfirmPopupLayout.Build());
        scene.Hud2.collectGiftPopup = scene.DeferredPopup(CollectGiftPopupLayout.Build());

        var regions = scene.Regions;
        regions.WheelSlot.With(SpinWheelLayout.Build());
        // Chips is handed the wheel's slot, so the wheel goes in on the line before.
        regions.ChipSlot.With(SpinWheelLayout.Chips(regions.WheelSlot, scene.OverPopups));
        regions.CalendarSlot.With(DailyRewardButtonLayout.Build());
        regions.OverRace.With(PinataLayout.Build());
        // One bars object goes both into its region and onto the dashboard's Odo, through which a
        // granted pinata gift reaches it. An Odo must be in the dashboard by now, or the
        // assignment throws.
        var bars = PinataLayout.Bars();
        regions.BoostBars.With(bars);
        regions.Dashboard.FindInChildren<Odo>()!.pinataManager = bars;
    }
}
