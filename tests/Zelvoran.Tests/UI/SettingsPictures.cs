/*
 * Draws the settings popups of the main HUD through the inherited Picture, then those of the
 * second host through Share, which dismisses the frames of that host after each picture. Nothing
 * is asserted about how they look.
 */
namespace Zelvoran.Tests;

/// <summary>Draws the settings and the popups behind them, for a person to look at.</summary>
public sealed class SettingsPictures : ShellTest
{
    [Fact]
    public void SettingsAndTheirPopupsAreDrawn()
    {
        Launch();
        Picture("settings-panel", Hud.ShowSetting);
        Picture("settings-credits", () =>
        {
            Hud.ShowCreditPopup();
            Game.Run(9);
        });
        Picture("settings-feedback", Hud.ShowFeedbackPopup);

        var hud2 = Globals.hud2;
        var cars = CarDataManager.Instance.Cars;
        var cards = CardManager.Instance;
        Share("share-car", () => hud2.ShowPopupShareNewCar(cars[1]));
        Share("share-cards", () => hud2.ShowPopupShareFullCard(cards.GetImageCardNeightbours(cards.Cards[0], 4), 21));
        Share("share-prestige", () =>
        {
            // The car camera takes its shot before the popup that shares the prestige is opened.
            CaptureManager.instance!.carCam.Capture();
            hud2.ShowPopupSharePrestige(new PrestigeParams(1000, 12345, 1, 57, cars[0].id));
        });
        Share("share-generators", hud2.ShowPopupShareFullGenerator);
        Share("share-magic", hud2.ShowPopupShareFullMagicTools);
        Share("share-sheet", () =>
        {
            // The sheet is reached through a share popup, which gets 4 seconds before its button
            // is used.
            hud2.ShowPopupShareNewCar(cars[2]);
            Game.Run(4);
            Game.Find<PopupShare>().TellYourFriend();
        });
        // The sheet is still there after Share has dismissed the frames, so it is closed on its
        // own.
        Game.Find<ShareSheet>().Close();
        // The rating popup comes up only after a delay, hence the longer wait.
        Share("rate", () => hud2.ShowRatePopup(false), wait: 16);
    }

    void Share(string name, Action open, float wait = 11)
    {
        open();
        Game.Run(wait);
        Game.Picture(name);
        Globals.hud2.DismissAllFrames();
        Game.Step();
    }
}
