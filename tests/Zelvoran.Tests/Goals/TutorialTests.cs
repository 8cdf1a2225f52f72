namespace Zelvoran.Tests;

public sealed class TutorialTests : GoalsTest
{
    static TutorialManager Tutorial => TutorialManager.instance!;

    static JimTut Guide => Tutorial.jimTut;

    [Fact]
    public void ANewPlayerSeesOnlyTheTapHintThenIsLedToTheCarAndTheFirstGenerator()
    {
        Game.Launch(learned: false).SkipComic();
        Game.Run(1);
        Assert.True(Tutorial.handPointerTap.ActiveInHierarchy);
        Assert.False(Tutorial.TabCarButton.Object.ActiveInHierarchy);
        Assert.Equal(JimTut.JimStatus.Hide, Guide.status);
        Game.Picture("tutorial-tap-hint");

        for (int i = 0; i < 12; i++)
            Game.Tap(TestGame.OpenSky);
        Game.Run(0.5);
        Assert.False(Tutorial.handPointerTap.ActiveInHierarchy);

        WinUntil(() => Guide.status != JimTut.JimStatus.Hide);
        Game.RunUntil(() => Guide.status == JimTut.JimStatus.Show);
        Game.Run(1.5);
        Game.Picture("tutorial-guide");
        ReadThrough();
        Game.Picture("tutorial-pointer");
        Assert.True(Tutorial.TabCarButton.interactable);
        Assert.False(Tutorial.TabGeneratorButton.interactable);
        Game.Click(Tutorial.TabCarButton);
        Game.Run(0.5);
        Game.Click(Game.Find<CarItemView>().upgradeBtn.button);
        Game.Run(0.5);
        Assert.True(TutorialManager.DoneTabCar);
        Assert.Equal(HandPointer.Status.Hiding, Tutorial.handPointer.status);

        Game.Escape();
        Assert.IsType<QuitGamePopUp>(Hud.Current);
        Game.Escape();
        Assert.Null(Hud.Current);
        WinUntil(() => Guide.status != JimTut.JimStatus.Hide);
        ReadThrough();
        Game.Click(Tutorial.TabGeneratorButton);
        Game.Run(0.5);
        Game.Click(GeneratorUIMgr.instance.GetFirstUpgradeButton()!);
        Game.Run(0.5);
        Assert.True(Tutorial.DoneTabGenerator);

        // The first quest has passed meanwhile: the hand shows the way to its reward, and leaves once the popup is closed.
        var quest = Game.Find<DailyQuestCompleteNotice>();
        Assert.True(quest.rewardSign.ActiveSelf);
        Assert.Equal(HandPointer.Status.Pointing, Tutorial.handPointer.status);
        Game.Click(quest.Button);
        Game.Run(1);
        Game.Click("Get it!");
        Game.Escape();
        Game.Run(0.5);
        Assert.Null(Hud.Current);
        Assert.Equal(HandPointer.Status.Hiding, Tutorial.handPointer.status);
    }

    void WinUntil(Func<bool> condition)
    {
        for (int i = 0; i < 40 && !condition(); i++)
        {
            if (Race.current.State == RacingState.RACING && Guide.status == JimTut.JimStatus.Hide)
                Race.current.Teleport();
            Game.Run(0.5);
        }
        Assert.True(condition());
    }

    void ReadThrough()
    {
        Game.RunUntil(() => Guide.status == JimTut.JimStatus.Show);
        while (Guide.status == JimTut.JimStatus.Show)
        {
            Game.Tap(TestGame.OpenSky);
            Game.Run(0.4);
        }
        Game.RunUntil(() => Guide.status == JimTut.JimStatus.Hide);
        Game.Run(0.3);
    }
}
