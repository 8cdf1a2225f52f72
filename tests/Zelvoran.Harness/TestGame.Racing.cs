namespace Zelvoran.Harness;

// Shortcuts through the race, for tests of what comes after it.
public sealed partial class TestGame
{
    /// <summary>A point of the sky that no control covers.</summary>
    public static readonly Vector2 OpenSky = new(700, 1180);

    /// <summary>The guide's lessons, learned by a player who is past the first minutes. The tap hint is learned with the comic.</summary>
    public static readonly string[] Lessons =
    [
        "DoneTabCar", "DoneTabGenerator", "DoneBossRace", "DoneTabMagicTool", "DoneTabCard", "DoneGiveGem",
        "DoneTabPowerup", "DoneSkill", "DonePrestige", "DoneX2Gold", "DoneDailyReward", "DoneOfflineGold",
    ];

    /// <summary>Closes the intro comic as if it had been read, and waits for the lap to begin.</summary>
    public TestGame SkipComic()
    {
        Step();
        if (!ComicBook.DoneComic)
            Find<ComicBook>().OnDoneBook();
        if (learned && TutorialManager.instance is { } tutorial)
        {
            tutorial.DoneShowTapTapTap = true;
            tutorial.UpdateView();
        }
        RunUntil(() => Race.current.State == RacingState.RACING);
        return this;
    }

    /// <summary>
    /// Starts a player whose car has just reached its first skill's level, with the gold to unlock it twice over, so that the guide
    /// comes to teach the skill; only the boss lesson is still to come besides.
    /// </summary>
    public TestGame LaunchBeforeTheSkillLesson()
    {
        foreach (var lesson in Lessons.Except(["DoneSkill", "DoneBossRace"]))
            BaseSettings.SetBool(lesson, true);
        Launch(learned: false).SkipComic();
        var car = CarDataManager.Instance.ActiveCar;
        var first = car.skillActivations[0];
        car.upgrader.CurrentLevel = first.level;
        Settings.AddCoins(((AbstractActiveSkill)first.skill!).upgrader.GetTotalCost(1) * 2);
        return this;
    }

    /// <summary>Teleports to the finish of so many laps, and waits for the next to begin.</summary>
    public void WinLaps(int count = 1)
    {
        for (int i = 0; i < count; i++)
        {
            RunUntil(() => Race.current.State == RacingState.RACING);
            Race.current.Teleport();
            RunUntil(() => Race.current.State == RacingState.RACING);
        }
    }
}
