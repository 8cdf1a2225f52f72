namespace Zelvoran.Bench;

/// <summary>Prints what a data folder has saved, without changing a byte of it.</summary>
static class SavedCommand
{
    public static int Run(string folder)
    {
        string path = Path.Combine(folder, PreslessData.InstanceName);
        long laps = 0;
        if (File.Exists(path))
        {
            try
            {
                using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
                if (SaveCodec.Read(file) is Dictionary<string, AbstractPersistentData> records
                    && records.GetValueOrDefault(PreslessData.PrimitiveWrapperV2.Key) is PreslessData.PrimitiveWrapperV2 wrapper)
                    laps = wrapper.totalWonTracks;
            }
            catch (Exception e) when (e is InvalidDataException or IOException)
            {
                Console.Error.WriteLine($"saved: {path} cannot be read: {e.Message}");
            }
        }
        Console.WriteLine($"laps_won {laps}");
        return 0;
    }
}
