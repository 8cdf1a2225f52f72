namespace Zelvoran.Tests;

/// <summary>Draws the popups of the main host that no feature's own test opens, so that every popup has a picture to look at.</summary>
public sealed class HostedPopupPictures : ShellTest
{
    [Fact]
    public void EveryRemainingPopupOfTheMainHostIsDrawn()
    {
        Launch();
        var car = CarDataManager.Instance.ActiveCar;
        var skill = car.skillActivations.Select(pair => pair.skill).First(skill => skill != null)!;
        var generator = Scenes.FindAll<GeneratorView>().First();
        var coin = 2.175e8;

        Picture("popup-car-skill", () => Hud.ShowCarSkill(skill));
        Picture("popup-auto-pilot-skill", () => Hud.ShowSkillPopup(PowerUpManager.Instance.AutoPilot));
        Picture("popup-unlock-car", () => Hud.ShowUnlockCarPopup(1));
        Picture("popup-collect-gold", () => Hud.ShowCollectGoldPopup(Localizer.Get("OFFLINE.HEADER_DOUBLED"), coin, null));
        Picture("popup-generator-info", () => Hud.ShowGeneratorInforPanel(generator));
        Picture("popup-buy-pack", Hud.ShowBuyPackPopup);
        Picture("popup-bonus-gift", Hud.ShowBonusGiftPopup);
        Picture("popup-reward-gold", () => Hud.ShowRewardNotice(new RewardNotice.GoldRewardData(coin, Localizer.Get("DR.DAILY_RWD"), "")));
        Picture("popup-reward-chips", () => Hud.ShowRewardNotice(new RewardNotice.SpinChipRewardData(2, Localizer.Get("DR.DAILY_RWD"), "")));
        Picture("popup-login-alert", () => Hud.Show(Hud.loginAlertPopup, true, null, false));
        Picture("popup-reset-password", () => Hud.Show(Hud.resetPasswordPanel, true, null, false));
        Picture("popup-unlock-car-revealed", () =>
        {
            Hud.ShowUnlockCarPopup(1);
            Game.Run(1);
            Hud.unlockCarPopup.GetNewCar();
            Game.Run(1.5);
        });
    }

    void Picture(string name, Action open)
    {
        open();
        Game.Run(1.5);
        Assert.NotNull(Hud.Current);
        Game.Picture(name);
        Hud.DismissAllFrames();
        Game.Step();
    }
}
