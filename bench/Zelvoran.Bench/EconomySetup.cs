namespace Zelvoran.Bench;

/// <summary>Puts the economy where a long game has it.</summary>
static class EconomySetup
{
    /// <summary>Unlocks every generator, so that all the figures stand beside the track, and opens the generators tab.</summary>
    public static void ShowAllFigures()
    {
        foreach (var generator in GeneratorManager.Instance.Generators)
            generator.Unlock();
        var tab = Menu.instance.tab;
        tab.ShowBoard(tab.generatorContent);
    }

    /// <summary>Lets gold rain from the top of the screen, as the gold storm power-up does.</summary>
    public static void RainCoins() => Globals.coinStore.RainCoin(new Number(1e6));
}
