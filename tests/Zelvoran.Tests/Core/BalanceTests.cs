/*
 * Checks how gold, gems and stored preferences hold up against bad input: amounts that are not
 * numbers, negative or too large, and preference texts that cannot be read. The tests write
 * straight through Settings, PreslessData and Prefs, some restart the game to see what was kept,
 * and Complaints gives the logged warnings to count.
 */
namespace Zelvoran.Tests;

public sealed class BalanceTests : CoreTest
{
    [Fact]
    public void GoldRefusesNaNAndNegativeAmountsAndStopsAtItsCeiling()
    {
        Settings.SetCoin(100);
        foreach (double bad in new[] { double.NaN, -1, double.NegativeInfinity })
        {
            Settings.AddCoins(bad);
            Settings.SpendCoins(bad);
        }

        Settings.SetCoin(double.NaN);
        // Another bit pattern that is also NaN, so a check that compares bits with double.NaN
        // would let it through.
        Settings.SetCoin(BitConverter.Int64BitsToDouble(unchecked((long)0xFFF8_0000_0000_0001)));
        Assert.Equal(100, Settings.GetCoins().Value);

        // One more than the balance is refused whole, so 100 stays.
        Settings.SpendCoins(101);
        Assert.Equal(100, Settings.GetCoins().Value);
        Settings.AddCoins(double.PositiveInfinity);
        Assert.Equal(Constants.MAX_COIN, Settings.GetCoins().Value);
    }

    [Fact]
    public void NegativeGemsAreIgnoredWhollyAndLargeOnesSaturate()
    {
        var presless = PreslessData.Instance;
        presless.CollectGems(10);
        presless.CollectGems(-50);
        presless.AddGems(-5);
        // Neither the balance nor the total ever earned moves below the 10 collected first.
        Assert.Equal((10L, 10L), (presless.Gems.Value, presless.TotalEarnedGems));
        Assert.False(presless.SpendGems(-3));

        // Added to the 10 already there, this would overflow into a negative number; both counters
        // stop at long.MaxValue instead, also the second time.
        presless.CollectGems(long.MaxValue);
        presless.CollectGems(long.MaxValue);
        Assert.Equal((long.MaxValue, long.MaxValue), (presless.Gems.Value, presless.TotalEarnedGems));

        Game.Restart(crash: true);
        Assert.Equal(long.MaxValue, PreslessData.Instance.Gems.Value);
    }

    [Fact]
    public void ASwitchWhosePreferenceIsNoWholeNumberReadsAsItsDefault()
    {
        Prefs.SetString("SOUND_ENABLED", "true");
        Prefs.SetString("EFFECT_ENABLED", "0");
        Prefs.SetString("POLICY_CHECKED", "");
        Prefs.SetString("POLICY_ADS_RESTRICTED", "2");

        // "true" and the empty text are not whole numbers, so they give the defaults, true and
        // false, and make the two complaints counted below. "0" reads as false, "2" as true, and
        // the last switch was never written.
        Assert.Equal((true, false, false, true, false),
            (Settings.SoundEnabled, Settings.EffectEnabled, Settings.PolicyChecked, Settings.PolicyAdsRestricted, Settings.PolicyAnalyticsRestricted));
        Assert.Equal(2, Complaints.Count(text => text.StartsWith("Preference ", StringComparison.Ordinal)));
    }

    [Fact]
    public void OneUnreadablePreferenceIsLoggedAndSkippedWhileTheRestMove()
    {
        Prefs.SetString("KEY_LAST_LOSE_BOSS", "abc");
        Prefs.SetString("KEY_ROLLBACK_TIMES", "3");
        Prefs.SetString("RATED", "yes");
        Prefs.SetString("DoneTabCard", "1");
        Prefs.SetString("PathLastCapture", "car.png");
        Settings.CurrentLanguage = 4;
        Settings.UpgradeLevels = 10;
        Settings.NumberUnit = 1;

        // The move has to run before the restart, as the checks below read what was stored.
        Patch.PatchCloudSave();
        Game.Restart(crash: true);

        Assert.Equal((3, true, "car.png"), (BaseSettings.GetInt("KEY_ROLLBACK_TIMES"), BaseSettings.GetBool("DoneTabCard"), CaptureCar.PathLastCapture));
        // A preference that was never set is not created by the move.
        Assert.False(BaseSettings.HasKey("DoneSkill"));
        // The two unreadable texts stay in the old store unchanged, each with one complaint.
        Assert.Equal(["abc", "yes"], new[] { "KEY_LAST_LOSE_BOSS", "RATED" }.Select(key => Prefs.GetString(key)));
        Assert.Equal(2, Complaints.Count(text => text.StartsWith("Cannot move", StringComparison.Ordinal)));
        Assert.Equal((4, 10, 1), (Settings.CurrentLanguage, Settings.UpgradeLevels, Settings.NumberUnit));
    }
}
