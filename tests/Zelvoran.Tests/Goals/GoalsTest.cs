namespace Zelvoran.Tests;

/// <summary>The game past its comic, with the lessons that a test does not want marked as learned.</summary>
public abstract class GoalsTest : GameTest
{
    protected static readonly string[] Lessons =
    [
        "DoneComic", "DoneGiveGem", "DoneBossRace", "DoneOfflineGold", "DoneTabCar", "DoneTabGenerator", "DoneShowTapTapTap",
        "DoneTabPowerup", "DoneTabCard", "DoneTabMagicTool", "DoneSkill", "DonePrestige", "DoneX2Gold", "DoneDailyReward",
    ];

    protected static HUD1 Hud => Globals.hud;

    protected void LaunchLearned()
    {
        Array.ForEach(Lessons, lesson => BaseSettings.SetBool(lesson, true));
        Game.Launch().SkipComic();
        Game.Run(1);
    }

    protected void Open(Action open)
    {
        open();
        Game.Run(1);
    }
}
