namespace Zelvoran.Tests;

/// <summary>The whole game on the desktop's simulated ad network and store.</summary>
public abstract class ServicesTest : GameTest
{
    static readonly string[] lessons =
    [
        "DoneComic", "DoneGiveGem", "DoneBossRace", "DoneOfflineGold", "DoneTabCar", "DoneTabGenerator", "DoneShowTapTapTap",
        "DoneTabPowerup", "DoneTabCard", "DoneTabMagicTool", "DoneSkill",
    ];

    protected static HUD1 Hud => Globals.hud;

    protected static MockCanvas Simulator => MockCanvas.Instance;

    protected static long Gems => PreslessData.Instance.Gems;

    /// <summary>Starts as a player who is past the comic and the tutorial, and lets the first ads load.</summary>
    protected void Launch(int topLevel = 1)
    {
        Array.ForEach(lessons, lesson => BaseSettings.SetBool(lesson, true));
        PreslessData.Instance.TopLevel = topLevel;
        Game.Launch();
        Game.SkipComic();
        WaitForVideo();
    }

    protected void WaitForVideo()
    {
        Game.RunUntil(() => Mediation.IsRewardedAvailable, 5);
        Game.Step(3);
    }

    protected void Open(MonoFrame frame)
    {
        Hud.Show(frame, animated: true, null, dismissCurrent: false);
        Game.Run(0.5);
    }

    protected void OpenShop()
    {
        if (!Globals.menu.tab.pages[4].IsOpen)
            Globals.menu.tab.tabBar.PressTabPowerUpBtn();
        Game.Run(0.5);
    }

    /// <summary>Clicks the button that shows the text, among those on screen.</summary>
    protected void Press(string textKey)
    {
        string text = Localizer.Get(textKey);
        Game.Click(Game.FindAll<RippleButton>().Last(button => button.FindInChildren<Text>()?.Value == text));
        Game.Step(2);
    }

    /// <summary>Plays the simulated video to its end, then finishes or skips it.</summary>
    protected void Watch(bool finish)
    {
        Game.RunUntil(() => Simulator.incentivizedAd.IsShowing);
        if (finish)
            Game.RunUntil(() => Simulator.incentivizedAd.finish.ActiveSelf, 8);
        Game.Click(finish ? Simulator.incentivizedAd.finish : Simulator.incentivizedAd.interrupt);
        Game.Run(0.2);
    }
}
