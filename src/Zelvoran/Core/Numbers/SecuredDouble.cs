/*
 * Stores a double as masked bits together with the key that masks them, using Number.Encrypt in
 * both directions. Arithmetic and comparisons unmask their operands first, since masked bits have
 * no useful order. Results and implicit conversions take the current staticKey, not an operand's
 * key. Because each value carries its own key, values with different keys can be mixed freely.
 */
using System.Globalization;
using System.Text.Json.Serialization;

namespace Zelvoran.Core;

/// <summary>A double held masked by a key of its own.</summary>
[JsonConverter(typeof(MaskedJson.OfDouble))]
public struct SecuredDouble : IFormattable
{
    private static long staticKey = Number.DefaultKey;

    private long key;
    private double masked;

    public SecuredDouble(double value) : this(staticKey, value)
    {
    }

    public SecuredDouble(long key, double value) => (this.key, masked) = (key, Mask(key, value));

    public readonly double Value => Mask(key, masked);
    /// <summary>
    /// The stored bits as they are, still under this value's key; use Value for the amount.
    /// </summary>
    public readonly double Masked => masked;

    public static long RandomKey() => MaskKeys.Draw(sizeof(long));
    /// <summary>
    /// Affects only values created afterwards; existing ones still unmask with the key they hold. A
    /// key of 0 is ignored and the current one stays.
    /// </summary>
    public static void SetNewKey(long key) => staticKey = key != 0 ? key : staticKey;
    /// <summary>
    /// Changes the key of this one value and keeps its amount.
    /// </summary>
    public void ApplyNewKey(long key) => this = new SecuredDouble(key, Value);

    public static implicit operator SecuredDouble(double value) => new(value);
    public static implicit operator double(SecuredDouble value) => value.Value;

    public static SecuredDouble operator +(SecuredDouble a, SecuredDouble b) => new(a.Value + b.Value);
    public static SecuredDouble operator -(SecuredDouble a, SecuredDouble b) => new(a.Value - b.Value);
    public static SecuredDouble operator *(SecuredDouble a, SecuredDouble b) => new(a.Value * b.Value);
    public static SecuredDouble operator /(SecuredDouble a, SecuredDouble b) => new(a.Value / b.Value);
    public static bool operator >(SecuredDouble a, SecuredDouble b) => a.Value > b.Value;
    public static bool operator >=(SecuredDouble a, SecuredDouble b) => a.Value >= b.Value;
    public static bool operator <(SecuredDouble a, SecuredDouble b) => a.Value < b.Value;
    public static bool operator <=(SecuredDouble a, SecuredDouble b) => a.Value <= b.Value;

    public readonly override int GetHashCode() => Value.GetHashCode();
    public readonly override string ToString() => ToString(null, null);
    public readonly string ToString(string format) => ToString(format, null);
    public readonly string ToString(IFormatProvider provider) => ToString(null, provider);
    /// <summary>
    /// Without a provider the text uses the invariant culture, not that of the current thread.
    /// </summary>
    public readonly string ToString(string? format, IFormatProvider? provider) => Value.ToString(format, provider ?? CultureInfo.InvariantCulture);

    private static double Mask(long key, double value) => Number.Encrypt(key, value);
}
