/*
 * Stores a float as masked bits beside its key and unmasks it through Value for arithmetic,
 * comparison and text. New values and the results of operators take staticKey, whichever keys the
 * operands held. The key is a long, but Mask uses only its lower 32 bits, to fit the width of a
 * float.
 */
using System.Globalization;
using System.Text.Json.Serialization;

namespace Zelvoran.Core;

/// <summary>A float held masked by a key of its own.</summary>
[JsonConverter(typeof(MaskedJson.OfFloat))]
public struct SecuredFloat : IFormattable
{
    private static long staticKey = Number.DefaultKey;

    private long key;
    private float masked;

    public SecuredFloat(float value) : this(staticKey, value)
    {
    }

    public SecuredFloat(long key, float value) => (this.key, masked) = (key, Mask(key, value));

    public readonly float Value => Mask(key, masked);

    public static long RandomKey() => MaskKeys.Draw(sizeof(long));
    /// <summary>
    /// Later values use the new key, while existing ones keep their own. A key of 0 leaves the
    /// current one in place.
    /// </summary>
    public static void SetNewKey(long key) => staticKey = key != 0 ? key : staticKey;
    public void ApplyNewKey(long key) => this = new SecuredFloat(key, Value);

    public static implicit operator SecuredFloat(float value) => new(value);
    public static implicit operator float(SecuredFloat value) => value.Value;

    public static SecuredFloat operator +(SecuredFloat a, SecuredFloat b) => new(a.Value + b.Value);
    public static SecuredFloat operator -(SecuredFloat a, SecuredFloat b) => new(a.Value - b.Value);
    public static SecuredFloat operator *(SecuredFloat a, SecuredFloat b) => new(a.Value * b.Value);
    /// <summary>
    /// Floating-point division: a zero divisor gives infinity or NaN and does not throw.
    /// </summary>
    public static SecuredFloat operator /(SecuredFloat a, SecuredFloat b) => new(a.Value / b.Value);
    public static bool operator >(SecuredFloat a, SecuredFloat b) => a.Value > b.Value;
    public static bool operator >=(SecuredFloat a, SecuredFloat b) => a.Value >= b.Value;
    public static bool operator <(SecuredFloat a, SecuredFloat b) => a.Value < b.Value;
    public static bool operator <=(SecuredFloat a, SecuredFloat b) => a.Value <= b.Value;

    public readonly SecuredFloat Pow(float p) => new(MathF.Pow(Value, p));
    public static SecuredFloat Max(SecuredFloat a, SecuredFloat b) => a > b ? a : b;
    /// <summary>
    /// With NaN as a this returns NaN, while Max returns b in that case, because the comparison is
    /// false in both.
    /// </summary>
    public static SecuredFloat Min(SecuredFloat a, SecuredFloat b) => a > b ? b : a;
    /// <summary>
    /// The lower bound is tested first, so with crossed bounds it can win: value 3, min 5, max 2
    /// gives 5. NaN passes through unchanged.
    /// </summary>
    public static SecuredFloat Clamp(SecuredFloat value, SecuredFloat min, SecuredFloat max) => value < min ? min : value > max ? max : value;

    public readonly override int GetHashCode() => Value.GetHashCode();
    public readonly override string ToString() => ToString(null, null);
    public readonly string ToString(string format) => ToString(format, null);
    public readonly string ToString(IFormatProvider provider) => ToString(null, provider);
    public readonly string ToString(string? format, IFormatProvider? provider) => Value.ToString(format, provider ?? CultureInfo.InvariantCulture);

    /// <summary>
    /// The cast drops the upper half of the key, so two keys with equal lower halves mask alike.
    /// XOR is its own inverse, which lets Value use the same method.
    /// </summary>
    private static float Mask(long key, float value) => BitConverter.Int32BitsToSingle(BitConverter.SingleToInt32Bits(value) ^ (int)key);
}
