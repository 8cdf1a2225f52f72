using SkiaSharp;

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

    [Fact]
    public void FillsTheBarOnlyOnceTheWindowHasDrawnEveryWayOfDrawing()
    {
        using var window = SKSurface.Create(new SKImageInfo(540, 960));
        GpuWarmUp.Begin();
        try
        {
            Launcher.Start();
            Game.Run(8);
            Assert.False(Game.IsShowing<Bootstrap>());
            Assert.NotEqual("100.00%", Game.Find<SplashProgress>().percentText.Value);
        }
        finally
        {
            while (GpuWarmUp.Busy)
                GpuWarmUp.Step(window.Canvas, gpu: null);
        }
        Game.WaitFor<Bootstrap>();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ANewerVersionIsOfferedAndARequiredOneCannotBeSkipped(bool required)
    {
        Launcher.Start();
        Game.Step();
        string body = """{"r":{"success":1,"v":{"name":"1.1","code":2,"required":"REQUIRED"}}}""".Replace("REQUIRED", required ? "TRUE" : "false");
        EventDispatcher.Instance.Dispatch(Api.STATUS_UPDATED, ServerResponse.From<StatusResponse>(new WebReply(200, System.Text.Encoding.UTF8.GetBytes(body))));
        Game.Run(5);
        Game.Picture(required ? "splash-update-required" : "splash-update");
        var prompt = Game.Find<UpdateControl>();
        Assert.True(prompt.updatePopup.ActiveSelf);
        Assert.Equal(!required, prompt.closeBtn.ActiveSelf);

        Game.Escape();
        Game.Run(2);
        Assert.Equal(required, Scenes.IsLoaded(SplashScene.Name));
        Assert.Equal(!required, Game.IsShowing<Bootstrap>());
    }
}
