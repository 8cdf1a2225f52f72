using System.Runtime.InteropServices;

namespace Zelvoran.Runtime;

/// <summary>Zeroed samples outside the managed heap, for scratch work that is given back to the system as soon as it is done.</summary>
internal sealed unsafe class NativeSamples : IDisposable
{
    float* first;
    readonly int length;

    public NativeSamples(int length)
    {
        this.length = length;
        if (length > 0)
            first = (float*)NativeMemory.AllocZeroed((nuint)length, sizeof(float));
    }

    public Span<float> Span => new(first, first == null ? 0 : length);

    public void Dispose()
    {
        NativeMemory.Free(first);
        first = null;
    }
}
