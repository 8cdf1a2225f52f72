namespace Zelvoran.Tests;

public sealed class SplashTests : GameTest
{
    [Fact]
    public void CountsToAHundredAndHandsOverToTheGame()
    {
        Launcher.Start();
        Game.Step(120);
        Game.Picture("splash");
        Assert.False(Game.IsShowing<Bootstrap>());

        Game.WaitFor<Bootstrap>();
        Assert.Equal("100.00%", Game.Find<SplashProgress>().percentText.Value);
        Game.RunUntil(() => !Scenes.IsLoaded(SplashScene.Name));
        Game.Run(1);
        Game.Picture("first-screen");
        Assert.Single(Game.FindAll<KeepAlive>());
        Assert.True(TimeController.HasValidTime);
    }
}
