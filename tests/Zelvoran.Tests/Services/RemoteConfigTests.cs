/*
 * Checks how values from a JSON file in the data folder replace the built-in factors and settings,
 * and what happens to values that cannot be used. The file is read at the start of the game, so a
 * test writes it and then launches or restarts. Numbers in strings must be read with a decimal
 * point whatever the locale.
 */
namespace Zelvoran.Tests;

/// <summary>Under the German locale of <see cref="CoreTest"/>, where "1.079" would read as a thousand and seventy-nine.</summary>
public sealed class RemoteConfigTests : CoreTest
{
    [Fact]
    public void TheFactorsStartAtTheirDefaultsAndAFetchedFileChangesThemAtTheNextStart()
    {
        Game.Launch();
        // The defaults are floats widened to double, and 1.079f widened is not equal to 1.079, so
        // the expected values take the same cast.
        Assert.Equal(
            [(double)1.079f, (double)1.078f, (double)1.56f, (double)1.16f, (double)1.59f, (double)1.172f, (double)1.59f, (double)1.173f],
            [Constants.UpgradeGeneratorFactor, Constants.UpgradeCarFactor, Constants.Rate1Factor, Constants.Rate2Factor,
                Constants.Rate1_1Factor, Constants.Rate2_1Factor, Constants.Rate1_2Factor, Constants.Rate2_2Factor]);
        var remote = RemoteConfigHandler.Instance;
        Assert.Equal((60.0, 2L, true, false), (remote.IntervalInterstitial, remote.XLevel, remote.TabUI, remote.NewMonkey));

        // A factor that is no number, or is zero, keeps its default. Settings differ: "3.5" is no
        // whole number and gives 0 rather than the default 2, and "yes" counts as false.
        File.WriteAllText(Path.Combine(Game.DataFolder, RemoteConfigFile.FileName), """
            {"UpgradeCarFactor": "1.1", "Rate1Factor": "lots", "Rate2Factor": 0, "XLevel": "3.5", "TabUI": "FALSE", "NewMonkey": "yes",
             "IntervalInterstitial": 30.5, "InterstitialFromLevel": "7"}
            """);
        Game.Restart();
        // Fetched again, since the reference taken above is from before the restart.
        remote = RemoteConfigHandler.Instance;
        Assert.Equal((1.1, (double)1.56f, (double)1.16f, (double)1.079f),
            (Constants.UpgradeCarFactor, Constants.Rate1Factor, Constants.Rate2Factor, Constants.UpgradeGeneratorFactor));
        Assert.Equal((30.5, 0L, 7L, false, false), (remote.IntervalInterstitial, remote.XLevel, remote.InterstitialFromLevel, remote.TabUI, remote.NewMonkey));
    }

    [Fact]
    public void AnUnreadableFileKeepsTheDefaults()
    {
        File.WriteAllText(Path.Combine(Game.DataFolder, RemoteConfigFile.FileName), "{ not json");
        Game.Launch();
        Assert.Equal((double)1.079f, Constants.UpgradeGeneratorFactor);
        Assert.True(RemoteConfigHandler.Instance.WelcomeBack);
    }
}
