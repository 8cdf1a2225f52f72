/*
 * Pins down the two gates on a critical tap, at least one tap and a chance above zero, by swapping
 * the game's randomness for draws fixed at their minimum.
 */
namespace Zelvoran.Tests;

public sealed class CriticalTapTests
{
    [Fact]
    public void EvenTheLuckiestDrawNeedsATapAndSomeChance()
    {
        using var game = new TestGame(random: new LuckiestDraw());
        var critical = new Conner.CriticalCalculator { Chance = 0.5 };

        Assert.False(critical.Calculate(0), "a frame without taps is never critical");
        Assert.True(critical.Calculate(1));

        // Out-of-range chances are clamped: -2 reads back as 0 and 7 as 1. At 0 even the lowest
        // draw has to lose.
        critical.Chance = -2;
        Assert.Equal(0, critical.Chance.Value);
        Assert.False(critical.Calculate(3), "no chance, no critical");
        critical.Chance = 7;
        Assert.Equal(1, critical.Chance.Value);
    }

    /// <summary>Every draw comes out at its lowest.</summary>
    sealed class LuckiestDraw : Random
    {
        public override float NextSingle() => 0;

        public override double NextDouble() => 0;

        public override int Next(int minValue, int maxValue) => minValue;

        protected override double Sample() => 0;
    }
}
