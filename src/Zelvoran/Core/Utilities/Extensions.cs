/*
 * Small independent helpers for types, enum masks, sequences, arrays and vectors, none of which
 * keeps state.
 */
using System.Globalization;

namespace Zelvoran.Core;

public static class Extensions
{
    /// <summary>
    /// An enum reports the type code of its underlying number, so it is ruled out first. Boolean
    /// and Char lie below SByte and do not count.
    /// </summary>
    public static bool IsNumericType(this Type type) => !type.IsEnum && Type.GetTypeCode(type) is >= TypeCode.SByte and <= TypeCode.Decimal;

    /// <summary>The values that a mask selects: by their own bits, or else by the bit whose number they are.</summary>
    public static List<T>? GetEnumValues<T>(this long mask, bool bitmask)
    {
        if (!typeof(T).IsEnum)
        {
            Log.Error($"{typeof(T)} is not an enum");
            return null;
        }

        return [.. Enum.GetValues(typeof(T)).Cast<T>().Where(Selected)];

        bool Selected(T value)
        {
            int number = Convert.ToInt32(value, CultureInfo.InvariantCulture);
            // For mask 6, bitmask mode selects values that contain bit 2 or 4, and the other mode
            // selects the values 1 and 2.
            return ((bitmask ? number : 1 << number) & mask) != 0;
        }
    }

    public static List<K> FindDuplicates<T, K>(this IEnumerable<T> list, Func<T, K> keySelector) =>
        [.. list.GroupBy(keySelector).Where(group => group.Count() > 1).Select(group => group.Key)];

    public static T[] Add<T>(T[]? target, T item)
    {
        if (target == null)
            Log.Error("Array null");
        return [.. target ?? [], item];
    }

    public static Vector2 AverageNormal(IEnumerable<Vector2> contactNormals)
    {
        var sum = contactNormals.Aggregate(Vector2.Zero, Vector2.Add);
        // Opposite normals cancel out, and normalizing a zero vector would give NaN, so the sum is
        // returned as it is.
        return sum.Length() > float.Epsilon ? Vector2.Normalize(sum) : sum;
    }

    public static Vector3 Multiply(Vector3 a, Vector3 b) => a * b;
}
