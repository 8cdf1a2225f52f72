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
    }

    void Picture(string name, Action open)
    {
        open();
        Settle();
        Game.Picture(name);
        Hud.DismissAllFrames();
        Game.Step();
    }
}
