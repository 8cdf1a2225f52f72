/*
 * Checks that the gem balance in the shop counts up to a gain while the top bar shows the new
 * amount at once. Each test launches the game, opens the shop, adds gems by a purchase or
 * directly, and steps the game while it reads the drawn texts back as numbers. The balance held by
 * the game is the measure for both texts, so only the shop's text may lag behind it.
 */
using System.Globalization;

namespace Zelvoran.Tests;

public sealed class GemViewTests : ServicesTest
{
    static TotalGemsView ShopStrip => Hud.shopGemView.Object.FindInChildren<TotalGemsView>()!;

    static Text TopBarCount => Globals.menu.TopBar.gemviewText.Get<GemViewText>().textView;

    /// <summary>
    /// Reads a drawn "1,300" as 1300, and throws if the text holds anything but a whole number.
    /// </summary>
    static long Shown(Text text) => long.Parse(text.Value, NumberStyles.AllowThousands, CultureInfo.InvariantCulture);

    [Theory]
    [InlineData(Inventory.PACKAGE_GEMS_3, 1300)]
    [InlineData(Inventory.PACKAGE_GEMS_4, 3500)]
    [InlineData(null, 250)]
    public void TheShopsBalanceCountsUpToAGainOverTheTimeOfItsPackWhileTheTopBarShowsItAtOnce(string? pack, long gain)
    {
        Launch(topLevel: 30);
        OpenShop();
        long before = Gems;
        Assert.Equal(before, Shown(TopBarCount));
        Open(Hud.shopGemView);
        var strip = ShopStrip;
        Assert.Equal(before, Shown(strip.textView));
        List<long> shown = [];
        Game.BeforeStep = () => shown.Add(Shown(strip.textView));

        if (pack != null)
        {
            Game.Click(Hud.shopGemView.items[Array.FindIndex(Inventory.GemPacks, product => product.id == pack)]);
            Game.Run(0.5);
            // Drops the frames before the purchase, so that the list holds only the count-up.
            shown.Clear();
            Press("UI.SIM_STORE_BUY");
        }
        else
        {
            PreslessData.Instance.AddGems(gain);
            Game.Step(2);
        }
        Assert.Equal(before + gain, Gems);
        Assert.Equal(before + gain, Shown(TopBarCount));
        Assert.InRange(Shown(strip.textView), before + 1, before + gain - 1);
        Game.Run(strip.CalcTime(gain) + 0.5);
        Game.BeforeStep = null;

        Assert.Equal(before + gain, Shown(strip.textView));
        // From 100 with a gain of 250, first is the index of the first value above 100, and last
        // that of the first 350.
        int first = shown.FindIndex(value => value > before), last = shown.IndexOf(before + gain);
        Assert.True(first >= 0 && last > first, "the balance moves from the old amount to the new one");
        Assert.Equal(shown.Order(), shown);
        Assert.InRange((last - first + 1) / 60f, strip.CalcTime(gain) - 0.05f, strip.CalcTime(gain) + 0.05f);
        Assert.True(shown.Count(value => value > before && value < before + gain) > 10, "it counts through the amounts between");
    }

    [Fact]
    public void AGainDuringACountUpIsCountedTooAndAHiddenBalanceShowsTheNewAmountAtOnce()
    {
        Launch(topLevel: 30);
        Open(Hud.shopGemView);
        long before = Gems;
        var strip = ShopStrip;
        PreslessData.Instance.AddGems(600);
        Game.Run(0.3);
        Assert.InRange(Shown(strip.textView), before + 1, before + 599);
        // Comes while the 600 are still being counted, so the count has to end at 700 more than
        // before.
        PreslessData.Instance.AddGems(100);
        Game.Run(0.2);
        Game.Picture("gems-count-up");
        Game.Run(1.2);
        Assert.Equal(before + 700, Shown(strip.textView));

        Hud.Current!.Dismiss(false);
        Game.Run(0.5);
        PreslessData.Instance.AddGems(3500);
        Open(Hud.shopGemView);
        Assert.Equal(before + 4200, Shown(strip.textView));
    }
}
