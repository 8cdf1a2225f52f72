/*
 * Holds a long as its XOR with a key stored beside it, so the plain number is rebuilt at each read
 * of Value. Values built from a plain long take the shared static key unless a constructor is
 * given another, and keep it until ApplyNewKey masks them again. Operators unmask both sides,
 * compute on plain longs and mask the result under the current static key, so operands with
 * different keys mix freely.
 */
using System.Globalization;
using System.Text.Json.Serialization;

namespace Zelvoran.Core;

/// <summary>A long held masked by a key of its own.</summary>
[JsonConverter(typeof(MaskedJson.OfLong))]
public struct SecuredLong : IEquatable<SecuredLong>, IFormattable
{
    /// <summary>
    /// Replacing this key touches no existing value, since each one carries the key it was masked
    /// with.
    /// </summary>
    private static long staticKey = 0x63A8_0D7E_B415_92C7;

    private long key;
    private long masked;

    public SecuredLong(long value) : this(staticKey, value)
    {
    }

    public SecuredLong(long key, long value) => (this.key, masked) = (key, Mask(key, value));

    public SecuredLong(string? serializedString) => (key, masked) = MaskKeys.Read(serializedString, staticKey);

    /// <summary>
    /// XOR undoes itself: with key 12, value 10 is stored as 6, and 6 ^ 12 gives 10 again. A
    /// default struct has both fields zero and reads as 0.
    /// </summary>
    public readonly long Value => Mask(key, masked);
    public readonly long Masked => masked;
    public readonly long Key => key;

    /// <summary>
    /// A zero is ignored and the old key stays, because XOR with zero would leave new values
    /// unmasked.
    /// </summary>
    public static void SetNewKey(long key) => staticKey = key != 0 ? key : staticKey;
    /// <summary>
    /// Value is read under the old key before the whole struct is replaced, so the number stays the
    /// same.
    /// </summary>
    public void ApplyNewKey(long key) => this = new SecuredLong(key, Value);
    public readonly string ToSerializedString() => MaskKeys.Write(key, masked);

    public static implicit operator SecuredLong(long value) => new(value);
    public static implicit operator SecuredLong(int value) => new(value);
    public static implicit operator SecuredLong(SecuredInt value) => new(value.Value);
    public static implicit operator long(SecuredLong value) => value.Value;

    public static SecuredLong operator +(SecuredLong a, SecuredLong b) => new(a.Value + b.Value);
    public static SecuredLong operator -(SecuredLong a, SecuredLong b) => new(a.Value - b.Value);
    public static SecuredLong operator *(SecuredLong a, SecuredLong b) => new(a.Value * b.Value);
    public static SecuredLong operator /(SecuredLong a, SecuredLong b) => new(a.Value / b.Value);
    public static SecuredLong operator ++(SecuredLong a) => new(a.Value + 1);
    public static SecuredLong operator --(SecuredLong a) => new(a.Value - 1);
    public static bool operator >(SecuredLong a, SecuredLong b) => a.Value > b.Value;
    public static bool operator >=(SecuredLong a, SecuredLong b) => a.Value >= b.Value;
    public static bool operator <(SecuredLong a, SecuredLong b) => a.Value < b.Value;
    public static bool operator <=(SecuredLong a, SecuredLong b) => a.Value <= b.Value;
    public static bool operator ==(SecuredLong a, SecuredLong b) => a.Value == b.Value;
    public static bool operator !=(SecuredLong a, SecuredLong b) => a.Value != b.Value;

    /// <summary>
    /// Equality and the hash go by the plain number, so 5 under one key equals 5 under another.
    /// </summary>
    public readonly bool Equals(SecuredLong other) => Value == other.Value;
    public readonly override bool Equals(object? obj) => obj is SecuredLong other && Equals(other);
    public readonly override int GetHashCode() => Value.GetHashCode();
    public readonly override string ToString() => ToString(null, null);
    public readonly string ToString(string format) => ToString(format, null);
    public readonly string ToString(IFormatProvider provider) => ToString(null, provider);
    public readonly string ToString(string? format, IFormatProvider? provider) => Value.ToString(format, provider ?? CultureInfo.InvariantCulture);

    private static long Mask(long key, long value) => value ^ key;
}
