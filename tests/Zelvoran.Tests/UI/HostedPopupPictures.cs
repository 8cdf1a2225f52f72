/*
 * Opens one popup after another in a single launched game and leaves the judgement to whoever
 * looks at the pictures. PopupPicture runs the whole round of opening, waiting, drawing and
 * dismissing, so that each popup starts without the one before it. The cars, skills and generators
 * shown are taken from the running game, so Launch has to come first.
 */
namespace Zelvoran.Tests;

/// <summary>Draws the popups of the main host that no feature's own test opens, so that every popup has a picture to look at.</summary>
public sealed class HostedPopupPictures : ShellTest
{
    [Fact]
    public void EveryRemainingPopupOfTheMainHostIsDrawn()
    {
        Launch();
        var car = CarDataManager.Instance.ActiveCar;
        // The active car must have at least one skill that is not null, or First throws and no
        // picture is drawn.
        var skill = car.skillActivations.Select(pair => pair.skill).First(skill => skill != null)!;
        var generator = Scenes.FindAll<GeneratorView>().First();
        var coin = 2.175e8;

        PopupPicture("popup-car-skill", () => Hud.ShowCarSkill(skill));
        PopupPicture("popup-auto-pilot-skill", () => Hud.ShowSkillPopup(PowerUpManager.Instance.AutoPilot));
        PopupPicture("popup-unlock-car", () => Hud.ShowUnlockCarPopup(1));
        PopupPicture("popup-collect-gold", () => Hud.ShowCollectGoldPopup(Localizer.Get("OFFLINE.HEADER_DOUBLED"), coin, null));
        PopupPicture("popup-generator-info", () => Hud.ShowGeneratorInforPanel(generator));
        PopupPicture("popup-buy-pack", Hud.ShowBuyPackPopup);
        PopupPicture("popup-bonus-gift", Hud.ShowBonusGiftPopup);
        PopupPicture("popup-reward-gold", () => Hud.ShowRewardNotice(new RewardNotice.GoldRewardData(coin, Localizer.Get("DR.DAILY_RWD"), "")));
        PopupPicture("popup-reward-chips", () => Hud.ShowRewardNotice(new RewardNotice.SpinChipRewardData(2, Localizer.Get("DR.DAILY_RWD"), "")));
        PopupPicture("popup-login-alert", () => Hud.Show(Hud.loginAlertPopup, true, null, false));
        PopupPicture("popup-reset-password", () => Hud.Show(Hud.resetPasswordPanel, true, null, false));
        // This popup is drawn a second time, now after the reveal. The car is revealed one second
        // after opening, and the picture follows 3 seconds later: 1.5 here and 1.5 in
        // PopupPicture.
        PopupPicture("popup-unlock-car-revealed", () =>
        {
            Hud.ShowUnlockCarPopup(1);
            Game.Run(1);
            Hud.unlockCarPopup.GetNewCar();
            Game.Run(1.5);
        });
    }

    void PopupPicture(string name, Action open)
    {
        open();
        Game.Run(1.5);
        // Without this check a popup that failed to open would pass unnoticed as a picture of the
        // bare game.
        Assert.NotNull(Hud.Current);
        Game.Picture(name);
        Hud.DismissAllFrames();
        Game.Step();
    }
}
