using System.Runtime.CompilerServices;

// The game keeps its state in statics, so only one game can run in a process at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Zelvoran.Tests;

static class TestRun
{
    [ModuleInitializer]
    internal static void BeforeAnyTest() => TestGame.Prepare();
}
