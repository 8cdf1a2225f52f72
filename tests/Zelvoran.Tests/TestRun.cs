using System.Runtime.CompilerServices;

// The game keeps its state in statics, so only one game can run in a process at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Zelvoran.Tests;

static class TestRun
{
    // The harness must be ready before xunit builds the first test class, and a module initialiser is the one hook that early.
#pragma warning disable CA2255
    [ModuleInitializer]
#pragma warning restore CA2255
    internal static void BeforeAnyTest() => TestGame.Prepare();
}
