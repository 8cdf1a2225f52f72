using System.Globalization;
using System.Runtime.CompilerServices;

// The game keeps its state in statics, so only one game can run in a process at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Zelvoran.Tests;

static class TestRun
{
    // The harness must be ready before xunit builds the first test class, and a module initialiser is the one hook that early.
    // Every test runs under a German locale, whose decimal comma shows any number parsed or printed in the machine's culture.
#pragma warning disable CA2255
    [ModuleInitializer]
#pragma warning restore CA2255
    internal static void BeforeAnyTest()
    {
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.DefaultThreadCurrentUICulture = new CultureInfo("de-DE");
        CultureInfo.CurrentCulture = CultureInfo.CurrentUICulture = new CultureInfo("de-DE");
        TestGame.Prepare();
    }
}
