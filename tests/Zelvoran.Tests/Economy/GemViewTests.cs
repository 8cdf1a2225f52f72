using System.Globalization;

namespace Zelvoran.Tests;

public sealed class GemViewTests : ServicesTest
{
    static TotalGemsView Counter => Globals.menu.TopBar.gemviewText.Get<TotalGemsView>();

    static long Shown(Text text) => long.Parse(text.Value, NumberStyles.AllowThousands, CultureInfo.InvariantCulture);

    [Theory]
    [InlineData(Inventory.PACKAGE_GEMS_3, 1300)]
    [InlineData(Inventory.PACKAGE_GEMS_4, 3500)]
    [InlineData(null, 250)]
    public void TheTopBarCountsUpToAGainOverTheTimeOfItsPack(string? pack, long gain)
    {
        Launch(topLevel: 30);
        OpenShop();
        long before = Gems;
        var counter = Counter;
        Assert.Equal(before, Shown(counter.textView));
        List<long> shown = [];
        Game.BeforeStep = () => shown.Add(Shown(counter.textView));

        if (pack != null)
        {
            Open(Hud.shopGemView);
            var balance = Hud.shopGemView.Object.FindInChildren<GemViewText>()!;
            Assert.Equal(before, Shown(balance.textView));
            Game.Click(Hud.shopGemView.items[Array.FindIndex(Inventory.GemPacks, product => product.id == pack)]);
            Game.Run(0.5);
            shown.Clear();
            Press("UI.SIM_STORE_BUY");
            Assert.Equal(before + gain, Shown(balance.textView));
        }
        else
        {
            PreslessData.Instance.AddGems(gain);
        }
        Game.Run(counter.CalcTime(gain) + 0.5);
        Game.BeforeStep = null;

        Assert.Equal(before + gain, Gems);
        Assert.Equal(before + gain, Shown(counter.textView));
        int first = shown.FindIndex(value => value > before), last = shown.IndexOf(before + gain);
        Assert.True(first >= 0 && last > first, "the counter moves from the old balance to the new one");
        Assert.Equal(shown.Order(), shown);
        Assert.InRange((last - first + 1) / 60f, counter.CalcTime(gain) - 0.05f, counter.CalcTime(gain) + 0.05f);
        Assert.True(shown.Count(value => value > before && value < before + gain) > 10, "it counts through the amounts between");
    }

    [Fact]
    public void AGainDuringACountUpIsCountedTooAndAHiddenCounterShowsTheBalanceAtOnce()
    {
        Launch(topLevel: 30);
        OpenShop();
        long before = Gems;
        var counter = Counter;
        PreslessData.Instance.AddGems(600);
        Game.Run(0.3);
        Assert.InRange(Shown(counter.textView), before + 1, before + 599);
        PreslessData.Instance.AddGems(100);
        Game.Run(0.2);
        Game.Picture("gems-count-up");
        Game.Run(1.2);
        Assert.Equal(before + 700, Shown(counter.textView));

        Globals.menu.tab.CloseTab();
        Game.Run(0.5);
        PreslessData.Instance.AddGems(3500);
        OpenShop();
        Assert.Equal(before + 4200, Shown(counter.textView));
    }
}
