/*
 * Stores an int XORed with a key that travels with it, and unmasks it through Value for
 * arithmetic, comparison and text. The constructor with only a value uses the shared staticKey,
 * and so do the results of operators, while the implicit conversion from int draws a random key.
 * ToSerializedString and the string constructor form a round trip that keeps the key in the text,
 * so it does not depend on staticKey.
 */
using System.Globalization;
using System.Text.Json.Serialization;

namespace Zelvoran.Core;

/// <summary>An int held masked by a key of its own.</summary>
[JsonConverter(typeof(MaskedJson.OfInt))]
public struct SecuredInt : IEquatable<SecuredInt>, IFormattable
{
    private static int staticKey = 0x2F91_C64B;

    private int key;
    private int masked;

    public SecuredInt(int value) : this(staticKey, value)
    {
    }

    public SecuredInt(int key, int value) => (this.key, masked) = (key, Mask(key, value));

    /// <summary>
    /// Restores key and masked bits as written. With key 5, the value 3 is stored as 6 and written
    /// as "5@6"; reading it back gives 6 ^ 5 = 3.
    /// </summary>
    public SecuredInt(string? serializedString) => (key, masked) = MaskKeys.Read(serializedString, staticKey);

    public readonly int Value => Mask(key, masked);

    public static int RandomKey() => (int)MaskKeys.Draw(sizeof(int));
    /// <summary>
    /// Existing values keep their own key, and 0 is ignored.
    /// </summary>
    public static void SetNewKey(int key) => staticKey = key != 0 ? key : staticKey;
    public void ApplyNewKey(int key) => this = new SecuredInt(key, Value);
    public readonly string ToSerializedString() => MaskKeys.Write(key, masked);

    /// <summary>
    /// Each conversion reads Chance.Value four times, once per key byte, so equal ints usually get
    /// different masked bits.
    /// </summary>
    public static implicit operator SecuredInt(int value) => new(RandomKey(), value);
    public static implicit operator int(SecuredInt value) => value.Value;

    public static SecuredInt operator +(SecuredInt a, SecuredInt b) => new(a.Value + b.Value);
    public static SecuredInt operator -(SecuredInt a, SecuredInt b) => new(a.Value - b.Value);
    public static SecuredInt operator *(SecuredInt a, SecuredInt b) => new(a.Value * b.Value);
    /// <summary>
    /// Integer division: -7 / 2 gives -3, and a zero divisor throws.
    /// </summary>
    public static SecuredInt operator /(SecuredInt a, SecuredInt b) => new(a.Value / b.Value);
    public static SecuredInt operator ++(SecuredInt a) => new(a.Value + 1);
    public static SecuredInt operator --(SecuredInt a) => new(a.Value - 1);
    public static bool operator >(SecuredInt a, SecuredInt b) => a.Value > b.Value;
    public static bool operator >=(SecuredInt a, SecuredInt b) => a.Value >= b.Value;
    public static bool operator <(SecuredInt a, SecuredInt b) => a.Value < b.Value;
    public static bool operator <=(SecuredInt a, SecuredInt b) => a.Value <= b.Value;
    /// <summary>
    /// Compares amounts, not stored bits, so equal values under different keys match; GetHashCode
    /// uses the amount too and agrees with this.
    /// </summary>
    public static bool operator ==(SecuredInt a, SecuredInt b) => a.Value == b.Value;
    public static bool operator !=(SecuredInt a, SecuredInt b) => a.Value != b.Value;

    public readonly bool Equals(SecuredInt other) => Value == other.Value;
    public readonly override bool Equals(object? obj) => obj is SecuredInt other && Equals(other);
    public readonly override int GetHashCode() => Value.GetHashCode();
    public readonly override string ToString() => ToString(null, null);
    public readonly string ToString(string format) => ToString(format, null);
    public readonly string ToString(IFormatProvider provider) => ToString(null, provider);
    public readonly string ToString(string? format, IFormatProvider? provider) => Value.ToString(format, provider ?? CultureInfo.InvariantCulture);

    private static int Mask(int key, int value) => value ^ key;
}
