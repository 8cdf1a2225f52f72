using System.Globalization;

namespace Zelvoran.Core;

/// <summary>What the secured types share: drawing keys, and the "key@masked" text form.</summary>
internal static class MaskKeys
{
    public static long Draw(int bytes)
    {
        long key = 0;
        for (int i = 0; i < bytes; i++)
            key |= (long)(Chance.Value * 255) << (8 * i);
        return key;
    }

    public static string Write<T>(T key, T masked) where T : IBinaryInteger<T> =>
        string.Create(CultureInfo.InvariantCulture, $"{key}@{masked}");

    /// <summary>A text that does not parse reads as zero under the fallback key.</summary>
    public static (T Key, T Masked) Read<T>(string? text, T fallbackKey) where T : struct, IBinaryInteger<T> =>
        text?.Split('@') is [var first, var second, ..]
        && T.TryParse(first, NumberStyles.Integer, CultureInfo.InvariantCulture, out T key)
        && T.TryParse(second, NumberStyles.Integer, CultureInfo.InvariantCulture, out T masked)
            ? (key, masked)
            : (fallbackKey, fallbackKey);
}
