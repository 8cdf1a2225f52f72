/*
 * Checks the number types and time helpers at their edges: unit printing, rounding, values stored
 * under a key, and durations. Expected texts use a decimal point although CoreTest sets a German
 * culture, so formatting must not follow the current culture.
 */
using System.Reflection;

namespace Zelvoran.Tests;

public class NumberTests : CoreTest
{
    /// <summary>
    /// The unit is chosen before rounding, so 999999 prints as 1000K and not 1M. In the letter
    /// table az (1e90) is followed directly by bb (1e93).
    /// </summary>
    [Theory]
    [InlineData(0, "0", "0")]
    [InlineData(-0.004, "0", "0")]
    [InlineData(0.006, "0.01", "0.01")]
    [InlineData(1235, "1.24K", "1.24K")]
    [InlineData(999999, "1000K", "1000K")]
    [InlineData(-1500, "-1.5K", "-1.5K")]
    [InlineData(1e14, "100T", "100T")]
    [InlineData(1e15, "1aa", "1e15")]
    [InlineData(123456789012345678, "123.46aa", "1.23e17")]
    [InlineData(2e90, "2az", "2e90")]
    [InlineData(2e93, "2bb", "2e93")]
    [InlineData(double.MaxValue, "179.77dz", "1.8e308")]
    [InlineData(double.NaN, "Infinity or NaN", "Infinity or NaN")]
    public void PrintsInBothUnitTables(double value, string letters, string scientific)
    {
        Assert.Equal(letters, new Number(value).ToString());
        // Changes the unit table for later prints, so the letters have to be checked first.
        Number.SwitchUnit();
        Assert.Equal(scientific, new Number(value).ToString());
    }

    [Fact]
    public void TextRoundsHalvesUpButArithmeticRoundsThemToEven()
    {
        Assert.Equal("3K", new Number(2500).RoundedString);
        Assert.Equal([2, 4, -2], new[] { 2.5, 3.5, -2.5 }.Select(v => new Number(v).Round().Value));
    }

    /// <summary>
    /// Reflection is needed because a test using == on two numbers would not compile itself.
    /// </summary>
    [Fact]
    public void ComparingWithTheEqualsSignDoesNotCompile() =>
        Assert.True(typeof(Number).GetMethod("op_Equality")!.GetCustomAttribute<ObsoleteAttribute>()!.IsError);

    [Fact]
    public void MaskedValuesKeepTheirMeaningUnderAnyKey()
    {
        Assert.Equal(5, (new Number(77, 2.0) + new Number(-9, 3.0)).Value);

        SecuredLong early = 40;
        SecuredLong.SetNewKey(123);
        SecuredLong.SetNewKey(0);
        // A key of 0 is ignored, so the sum carries 123, though early was made before that key was
        // set.
        Assert.Equal((42, 123), ((early + 2).Value, (early + 2).Key));

        early.ApplyNewKey(-5);
        Assert.Equal(40, new SecuredLong(early.ToSerializedString() + "@ignored").Value);
        Assert.Equal(1.5f, new SecuredFloat(1L << 40 | 7, 1.5f).Value);
        Assert.All(["", "7", "7@x", "1@99999999999"], text => Assert.Equal(0, new SecuredInt(text).Value));
    }

    /// <summary>
    /// Whole days are dropped, so 86400 prints as 00:00, and the unit text leaves out zero parts,
    /// as in 1h01s.
    /// </summary>
    [Theory]
    [InlineData(59.9996f, "01:00", "1m")]
    [InlineData(3601, "01:00:01", "1h01s")]
    [InlineData(3725, "01:02:05", "1h02m05s")]
    [InlineData(86400, "00:00", "")]
    [InlineData(-65, "-01:-05", "")]
    public void DurationsPrintAsClockAndUnitTexts(float seconds, string clock, string units) =>
        Assert.Equal((clock, units), (TimeUtils.ToClockStringHMS(seconds), TimeUtils.FormatTimeHms(seconds)));

    /// <summary>
    /// Floats near 864,000,000,000 lie 65,536 apart, and the nearest one is 16,384 above the exact
    /// tick count.
    /// </summary>
    [Fact]
    public void SecondsBecomeTicksInSinglePrecision() => Assert.Equal(864_000_016_384, TimeUtils.SecondsToTicks(86400));
}
