using System.Globalization;

namespace Zelvoran.Bench;

/// <summary>Measures the game and reads its saves. Prints one "name value" a line.</summary>
static class Program
{
    const string Usage = "usage: Zelvoran.Bench saved DIR";

    static int Main(string[] args)
    {
        CultureInfo.CurrentCulture = CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
        switch (args)
        {
            case ["saved", string folder]:
                return SavedCommand.Run(folder);
            default:
                Console.Error.WriteLine(Usage);
                return 2;
        }
    }
}
