/*
 * Reads the game's save files for printing, and makes such files by running a game. Run takes the
 * counters from one file and the gold from another; both are decoded by SaveCodec, and a missing
 * or unreadable file leaves the defaults in place. Write goes the other way: it brings a test game
 * to the wanted age and copies its data files out.
 */
using Zelvoran.Harness;

namespace Zelvoran.Bench;

/// <summary>Prints what a data folder has saved, without changing a byte of it. What is not saved yet counts as nothing.</summary>
static class SavedCommand
{
    public static int Run(string folder)
    {
        string path = Path.Combine(folder, PreslessData.InstanceName);
        // Stays in use when the file is missing, cannot be read or holds no record of the expected
        // type, so the counters below print its initial values.
        var wrapper = new PreslessData.PrimitiveWrapperV2();
        if (File.Exists(path))
        {
            try
            {
                // Read-only, and sharing writes and deletes, so that a game that has the file open
                // does not block the reading, nor the reading the game.
                using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
                if (SaveCodec.Read(file) is Dictionary<string, AbstractPersistentData> records
                    && records.GetValueOrDefault(PreslessData.PrimitiveWrapperV2.Key) is PreslessData.PrimitiveWrapperV2 saved)
                    wrapper = saved;
            }
            catch (Exception e) when (e is InvalidDataException or IOException)
            {
                // Goes to the error stream, which keeps standard output to name and value lines;
                // the printing carries on.
                Console.Error.WriteLine($"saved: {path} cannot be read: {e.Message}");
            }
        }
        Console.WriteLine($"laps_won {wrapper.totalWonTracks}");
        Console.WriteLine($"taps {wrapper.totalTaps}");
        Console.WriteLine($"prestiges {wrapper.prestigeCount}");
        Console.WriteLine($"top_level {wrapper.topLevel}");

        // The balance, and the gold earned while away that the next start offers or credits again.
        var settings = ReadSettings(Path.Combine(folder, SettingDataStorage.InstanceName));
        // A value counts only if it was stored as a double; a missing key or another type gives 0.
        double Number(string key) => settings.GetValueOrDefault(key) is double value ? value : 0;
        Console.WriteLine(FormattableString.Invariant($"gold {Number("KEY_COINS"):0}"));
        Console.WriteLine(FormattableString.Invariant(
            $"offline_gold_on_offer {Number("KEY_OFFLINE_GOLD_ON_OFFER") + Number("KEY_OFFLINE_GOLD_FALLING") + Number("KEY_OFFLINE_GOLD_MULTIPLIED"):0}"));
        return 0;
    }

    static Dictionary<string, object> ReadSettings(string path)
    {
        if (!File.Exists(path))
            return [];
        try
        {
            using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
            return SaveCodec.Read(file) as Dictionary<string, object> ?? [];
        }
        catch (Exception e) when (e is InvalidDataException or IOException)
        {
            Console.Error.WriteLine($"saved: {path} cannot be read: {e.Message}");
            return [];
        }
    }

    public static int Write(string age, string folder)
    {
        TestGame.Prepare();
        Directory.CreateDirectory(folder);
        // Disposed only when the method returns, after the copying from its data folder is done.
        using var game = new TestGame();
        SavedGames.CopyTo(age, game);
        // Takes the top level of the data folder only. Files of the same name are replaced, and
        // others already in the target stay.
        foreach (string file in Directory.GetFiles(game.DataFolder))
            File.Copy(file, Path.Combine(folder, Path.GetFileName(file)), overwrite: true);
        return 0;
    }
}
