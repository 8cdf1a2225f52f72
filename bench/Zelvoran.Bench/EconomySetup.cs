namespace Zelvoran.Bench;

/// <summary>Puts the economy where a long game has it.</summary>
static class EconomySetup
{
    /// <summary>Unlocks every generator that is still locked, so that all the figures stand beside the track.</summary>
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

    /// <summary>
    /// Raises the gold to what the first level of the dearest row not yet on the open board costs, as a long run has it, so that
    /// the board shows that row. True when every row is showing; a row may only come with the next change of gold.
    /// </summary>
    public static bool FillGeneratorsBoard()
    {
        var hidden = GeneratorUIMgr.instance.Rows.Where(row => !row.generator.hasShown).ToList();
        if (hidden.Count == 0)
            return true;
        Number wanted = hidden.Max(row => row.GetCost(1).Value) * 2;
        Settings.AddCoins(Number.Max(wanted - Settings.GetCoins(), 1));
        return false;
    }

    /// <summary>How many rows the board shows, and how tall it stands on the screen.</summary>
    public static string DescribeBoard()
    {
        var rows = GeneratorUIMgr.instance.Rows.ToList();
        var tab = Menu.instance.tab.Object;
        return $"  the board: {rows.Count(row => row.generator.hasShown)} of {rows.Count} rows showing, {tab.Size.Y:0} of {Screen.Height:0} units tall";
    }

    /// <summary>Lets gold rain from the top of the screen, as the gold storm power-up does.</summary>
    public static void RainCoins() => Globals.coinStore.RainCoin(new Number(1e6));
}
