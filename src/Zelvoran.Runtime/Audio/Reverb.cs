using System.Runtime.CompilerServices;

namespace Zelvoran.Runtime;

/// <summary>A small, dull room: four damped echoes side by side, blurred by two all-pass filters.</summary>
internal static class Reverb
{
    /// <summary>After this many seconds the room is as good as silent.</summary>
    public const float Tail = 1.5f;

    private const float Feedback = 0.76f;
    private const float Brightness = 0.55f;

    // Primes, so that the echoes never line up and ring.
    private static readonly int[] EchoDelays = [1213, 1429, 1637, 1871];
    private static readonly int[] BlurDelays = [223, 541];

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void AddTo(float[] mix, float[] send)
    {
        var wet = new float[send.Length];
        foreach (var delay in EchoDelays)
        {
            var line = new float[delay];
            var damped = 0f;
            for (int i = 0, at = 0; i < send.Length; i++, at = at + 1 == delay ? 0 : at + 1)
            {
                wet[i] += line[at] / EchoDelays.Length;
                damped += Brightness * (line[at] - damped);
                // The tiny offset keeps a dying echo out of the denormal numbers, which are very slow.
                line[at] = send[i] + Feedback * damped + 1e-20f;
            }
        }

        foreach (var delay in BlurDelays)
        {
            var line = new float[delay];
            for (int i = 0, at = 0; i < wet.Length; i++, at = at + 1 == delay ? 0 : at + 1)
            {
                var delayed = line[at];
                line[at] = wet[i] + 0.5f * delayed;
                wet[i] = delayed - 0.5f * line[at];
            }
        }

        for (var i = 0; i < mix.Length; i++)
            mix[i] += wet[i];
    }
}
