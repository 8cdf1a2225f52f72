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

    /// <summary>
    /// Adds the room's answer to what was sent into it. A send longer than the mix is a loop's: the echoes past its end come round to
    /// its start. Each sample goes through the echoes and then the blur in one pass, so that a long tune needs no third copy.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void AddTo(Span<float> mix, ReadOnlySpan<float> send)
    {
        var echoes = Array.ConvertAll(EchoDelays, delay => new float[delay]);
        var blurs = Array.ConvertAll(BlurDelays, delay => new float[delay]);
        var damped = new float[EchoDelays.Length];
        var echoAt = new int[EchoDelays.Length];
        var blurAt = new int[BlurDelays.Length];
        for (int i = 0, to = 0; i < send.Length; i++, to = to + 1 == mix.Length ? 0 : to + 1)
        {
            var wet = 0f;
            for (var k = 0; k < echoes.Length; k++)
            {
                var line = echoes[k];
                var at = echoAt[k];
                wet += line[at] / EchoDelays.Length;
                damped[k] += Brightness * (line[at] - damped[k]);
                // The tiny offset keeps a dying echo out of the denormal numbers, which are very slow.
                line[at] = send[i] + Feedback * damped[k] + 1e-20f;
                echoAt[k] = at + 1 == line.Length ? 0 : at + 1;
            }

            for (var k = 0; k < blurs.Length; k++)
            {
                var line = blurs[k];
                var at = blurAt[k];
                var delayed = line[at];
                line[at] = wet + 0.5f * delayed;
                wet = delayed - 0.5f * line[at];
                blurAt[k] = at + 1 == line.Length ? 0 : at + 1;
            }

            mix[to] += wet;
        }
    }
}
