namespace Zelvoran.Bench;

/// <summary>Puts the economy where a long game has it.</summary>
static class EconomySetup
{
    /// <summary>Unlocks every generator that is still locked, so that all the figures stand beside the track and every row is on the board.</summary>
    public static void ShowAllFigures()
    {
        foreach (var generator in GeneratorManager.Instance.Generators)
        {
            if (!generator.Unlocked)
                generator.Unlock();
        }
    }

    /// <summary>Opens the generators tab as its button does.</summary>
    public static void OpenGeneratorsBoard()
    {
        var tab = Menu.instance.tab;
        if (!tab.tabBar.GetTabGeneratorState)
            tab.tabBar.PressTabGenratorBtn();
    }

    /// <summary>Lets gold rain from the top of the screen, as the gold storm power-up does.</summary>
    public static void RainCoins() => Globals.coinStore.RainCoin(new Number(1e6));
}
