using System.Runtime.InteropServices;

namespace Zelvoran.Desktop;

/// <summary>How the C library hands out the memory of the drawing libraries and of the software renderer.</summary>
static partial class NativeHeap
{
    const int TrimThreshold = -1, MmapThreshold = -3, ArenaMax = -8;

    /// <summary>
    /// Blocks of 256 KB and more, such as the pixels of a drawing on its way to the graphics card, are given back to the system
    /// when freed, instead of staying in the heap once the library has seen a few of them; and the renderer's many threads share
    /// two heaps instead of keeping one each. Together these keep the game some ten megabytes smaller. Up to 4 MB free at the top
    /// of the heap is kept rather than given back: the drawing libraries take and free blocks there every frame, and giving them
    /// back and faulting them in again cost the drawing of an open board a millisecond or more a frame. Elsewhere than on the GNU
    /// C library this does nothing.
    /// </summary>
    public static void Tune()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            mallopt(MmapThreshold, 256 * 1024);
            mallopt(ArenaMax, 2);
            mallopt(TrimThreshold, 4 << 20);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
        }
    }

    [LibraryImport("libc.so.6")]
    private static partial int mallopt(int parameter, int value);
}
