/*
 * Tests restoring a cloud record over a running game: once with success, once with a failure
 * halfway, and once followed by a crash. Each test makes its record from the game's own data,
 * changes or saves the state, starts the restore and waits for the notice that reports its
 * outcome. The values on both sides differ, so the asserts can tell whose data is in place.
 */
namespace Zelvoran.Tests;

public sealed class CloudRestoreTests : ShellTest
{
    [Fact]
    public void ARestoreReplacesTheSavesReloadsAndPlaysTheMusicAgain()
    {
        var record = PrepareRecord();

        Assert.True(Globals.CloudRestore(record));
        AwaitNotice("CLOUD.RESTORE_SUCCESS");
        Assert.Equal(999, PreslessData.Instance.Gems.Value);
        Assert.True(SoundManager.Instance.backGroundSound.IsPlaying);
        Assert.Empty(Directory.GetFiles(Game.DataFolder, "*" + Globals.PRESTIGE_EXT));
    }

    [Fact]
    public void ARestoreThatFailsHalfwayPutsEveryFileBack()
    {
        var record = PrepareRecord();
        // Read before the restore starts, to compare the file byte for byte afterwards.
        byte[] achievements = File.ReadAllBytes(AchievementStorage.Instance.Path);
        string quests = PersistentDataStorage.Instance2Path;

        // The quest file is the last to be written: blocking it fails the restore after the other saves were replaced.
        EventDispatcher.Instance.AddListener(EventName.PREPARE_CLOUD_RESTORE, (_, _) =>
        {
            File.Delete(quests);
            Directory.CreateDirectory(quests);
        });
        Game.ExpectsExceptions = true;
        // True says only that the restore has begun: it is returned here too, although the restore
        // fails later. The outcome comes with the notice.
        Assert.True(Globals.CloudRestore(record));
        Game.RunUntil(() => Game.Log.Exists(entry => entry.Message.StartsWith("Cloud Restore Error", StringComparison.Ordinal)));
        // The directory stands where the quest file belongs, so it has to go before a file can be
        // there again.
        Directory.Delete(quests);

        AwaitNotice("CLOUD.RESTORE_ERROR");
        // These are the values PrepareRecord saved last; 999 gems would mean that the record's
        // data had stayed.
        Assert.Equal((111, 2222.0), (PreslessData.Instance.Gems.Value, Settings.GetCoins().Value));
        Assert.Equal(achievements, File.ReadAllBytes(AchievementStorage.Instance.Path));
        Assert.Empty(Directory.GetFiles(Game.DataFolder, "*" + Globals.PRESTIGE_EXT));
        Assert.True(SoundManager.Instance.backGroundSound.IsPlaying);
    }

    /// <summary>A record taken while gold was on offer: the restore drops that offer, and so does its file should the game be killed then.</summary>
    [Fact]
    public void ARestoreOffersNoneOfTheRecordsOfflineGoldEvenAfterACrash()
    {
        Launch();
        SessionSettings.PendingOfflineCoins = 5000;
        // Saved before the record is taken, so that the offer of 5000 is both in the record and on
        // disk.
        Bootstrap.SaveDataImmediately();
        var record = CloudSave.Data.FromZippedBytes(CloudSave.GetData("Manual").GetZippedBytes())!;
        Assert.True(Globals.CloudRestore(record));
        AwaitNotice("CLOUD.RESTORE_SUCCESS");

        Game.Restart(crash: true);
        Game.Run(1);
        Assert.False(Game.IsShowing<OfflineGoldPanel>());
        Assert.Equal(0, SessionSettings.PendingOfflineCoins.Value);
    }

    /// <summary>A record with 999 gems, while the game has 111 and 2222 gold on disk.</summary>
    CloudSave.Data PrepareRecord()
    {
        Launch();
        PreslessData.Instance.Gems = 999;
        // Going through the zipped bytes and back gives the test a record read from its stored
        // form. It must happen before the gems are set to 111, or the record would hold the same
        // number as the game.
        var record = CloudSave.Data.FromZippedBytes(CloudSave.GetData("Manual").GetZippedBytes())!;
        PreslessData.Instance.Gems = 111;
        Settings.SetCoin(2222);
        Bootstrap.SaveDataImmediately();
        return record;
    }

    void AwaitNotice(string key)
    {
        // Accepts any notice popup and checks its text only after the screen has settled, so a
        // wrong outcome fails at the assert rather than by running out of time.
        Game.RunUntil(() => Hud.Current is NoticePopup, 30);
        Settle();
        Assert.Contains(Localizer.Get(key), Game.Texts);
    }
}
