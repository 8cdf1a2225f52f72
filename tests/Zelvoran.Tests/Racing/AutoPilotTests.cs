namespace Zelvoran.Tests;

public sealed class AutoPilotTests : GameTest
{
    static AutoPilot Pilot => PowerUpManager.Instance.AutoPilot;

    AutoPilotControl Button => Game.Find<AutoPilotControl>();

    [Fact]
    public void TheAutoPilotRacesWhileTheGameIsClosedAndThePanelShowsHowFarItGot()
    {
        Launch(level: 6);
        Game.Click(Button.button);
        Game.Run(1);
        Assert.True(Pilot.Activated);
        Assert.False(Button.button.interactable);
        Assert.True(Button.Duration!.Object.ActiveSelf);
        Assert.False(Button.watchVideoButton.ActiveSelf);
        Game.Picture("auto-pilot-running");

        Game.Away(300);
        var panel = Game.WaitFor<OfflineGoldPanel>();
        var run = SessionSettings.PendingAutoPilotResult!;
        Assert.True(panel.autoPilotDes.ActiveSelf);
        Assert.InRange(run.offlineTime, 299, 301);
        Assert.True(run.level > 6 && run.bonus > 0, run.ToString());
        Game.Picture("auto-pilot-offline");

        Game.Click("Collect");
        Game.RunUntil(() => Race.current.CurrentLevel.Index == run.level && Race.current.State == RacingState.RACING);
        Assert.Null(SessionSettings.PendingAutoPilotResult);

        Game.Restart();
        Game.SkipComic();
        Assert.True(Pilot.Activated, "the run goes on after a restart while its time lasts");
        Assert.False(Button.button.interactable);
        Game.Run(Pilot.RemainingDuration + 2);
        Assert.False(Pilot.Activated);
        Assert.True(Button.watchVideoButton.ActiveSelf, "a cooling button offers the skip once the run is over");
        Game.Click(Button.button);
        Assert.False(Pilot.Activated);
        Game.Away(600);
        Assert.Null(SessionSettings.PendingAutoPilotResult);
    }

    [Fact]
    public void TheResultPopupShowsTheRunAndItsButtonTakesTheRaceThere()
    {
        Launch(level: 4);
        var run = new AutoPilot.Result { currentLevel = 4, currentLap = 1, level = 6, lap = 3, bonus = 12345, offlineTime = 150 };
        Globals.hud.Show(Globals.hud.autoPilotPopup, true, run);
        Game.Run(1);
        Assert.Contains("12.35K", Game.Texts);
        Assert.Contains("2 stages", Game.Texts);
        Game.Picture("auto-pilot-result");

        Game.Click("Let's go!");
        Game.RunUntil(() => Race.current.CurrentLevel.Index == 6 && Race.current.CurrentLap.Index == 3);
        Assert.False(Globals.hud.autoPilotPopup.Object.ActiveSelf);
    }

    void Launch(int level)
    {
        Settings.CurrentLevel = PreslessData.Instance.TopLevel = level;
        Game.Launch().SkipComic();

        // Generators that win a lap in a few seconds, and the auto pilot bought.
        ((AbstractEvaluator)Formular.Instance["TotalMpsNoSuperSpeed"]!).AddParameter(new Parameter("Test generators", 1e6));
        Pilot.Unlock();
        Game.Find<SkillControlContainer>().ShowAutoPilotControl(Pilot);
        Game.Step();
    }
}
