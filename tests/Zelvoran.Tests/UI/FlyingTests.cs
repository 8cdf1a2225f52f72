/*
 * Checks how a reward flies to its counter: first the sum that divides an amount among icons, then
 * one gem reward followed through game time.
 */
namespace Zelvoran.Tests;

public sealed class FlyingTests : ShellTest
{
    /// <summary>
    /// The last icon takes what the equal shares leave over: 301 makes 19 shares of 15, which is
    /// 285, and a last one of 16.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 1, 1)]
    [InlineData(3, 2, 1, 2)]
    [InlineData(5, 3, 1, 3)]
    [InlineData(25, 6, 4, 5)]
    [InlineData(301, 20, 15, 16)]
    [InlineData(1000, 20, 50, 50)]
    [InlineData(3.5, 4, 1, 0.5)]
    public void AnAmountFliesAsFewIconsThatCarryItExactly(double amount, int icons, double each, double last)
    {
        double[] split = FlyViewManager.Split(amount);
        Assert.Equal((icons, each, last, amount), (split.Length, split[0], split[^1], split.Sum()));
    }

    [Fact]
    public void GemsFlyIntoTheCounterWhichCountsUpAndSlidesAwayAgain()
    {
        Launch();
        long before = PreslessData.Instance.Gems;
        var gems = GemViewManager.instance;
        bool done = false;
        gems.CollectInCenter(25, () => done = true);
        // After 0.8 seconds the counter is out but must still show the old amount.
        Game.Run(0.8);
        Assert.Equal(ObjStore.Status.Show, gems.storeSth.status);
        Assert.Equal(Labels.Gems(before), gems.storeSth.textView.Value);

        Game.RunUntil(() => done, 5);
        Assert.Equal((before + 25, Labels.Gems(before + 25)), (PreslessData.Instance.Gems.Value, gems.storeSth.textView.Value));
        Game.Run(gems.storeTimeShow + 1);
        Assert.Equal(ObjStore.Status.Hide, gems.storeSth.status);
    }
}
