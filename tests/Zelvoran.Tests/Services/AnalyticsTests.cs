namespace Zelvoran.Tests;

public sealed class AnalyticsTests : GameTest
{
    /// <summary>
    /// Each feature reports its moments itself, from the spot where they happen; a report that is never made leaves no other
    /// trace, so the spots are walked here one by one.
    /// </summary>
    [Fact]
    public void TheFeaturesReportTheirMomentsFromWhereTheyHappen()
    {
        Game.Launch();

        Settings.AddCoins(1e15, false);
        PreslessData.Instance.AddGems(100_000);
        var hud = Globals.hud;
        var locked = Scenes.FindAll<GeneratorView>().First(view => !view.generator.Unlocked);
        var deal = CardManager.Instance.CurrentDeal.Items[0].Card;
        var artifacts = ArtifactManager.Instance;

        Reports("(Events_Generators_number,", locked.OnUpgrade);
        Reports("(Events_ChangeCar_1,", () => Globals.ChangeCar(CarDataManager.Instance.Cars[1]));
        Reports("(Events_BuyCard,", () =>
        {
            hud.ShowDealItem(deal);
            Game.Step();
            hud.dealItemPopup.Purchase();
        }, "(Events_SpendGem,");
        Reports("(Events_BuyCardPack,", () =>
        {
            hud.DismissAllFrames();
            hud.ShowBuyPackPopup();
            Game.Step();
            hud.buyPackPopup.Purchase();
        });
        Reports("(Events_Collect_MagicTool,", () => artifacts.Unlock(artifacts.UnlockableArtifacts[0]));
    }

    void Reports(string report, Action act, string? alsoReport = null)
    {
        int from = Game.Log.Count;
        act();
        Game.Step(2);
        var lines = Game.Log.Skip(from).Select(entry => entry.Message).ToList();
        Assert.Contains(lines, line => line.Contains(report));
        if (alsoReport != null)
            Assert.Contains(lines, line => line.Contains(alsoReport));
    }
}
