/*
 * Wraps a double whose bits are stored XORed with a key kept beside them. Value unmasks on reading
 * and masks on writing, and the operators and maths methods go through it, so they calculate on
 * plain doubles and follow floating-point rules. Their results return through the implicit
 * conversion and therefore carry DefaultKey, whatever keys the operands had. The other part of the
 * struct turns the value into display text.
 */
using System.Text.Json.Serialization;

namespace Zelvoran.Core;

/// <summary>Every large quantity of the game: a double that is held masked, so that it never stands plainly in memory or in a save.</summary>
[JsonConverter(typeof(MaskedJson.OfNumber))]
public partial struct Number : IEquatable<Number>
{
    public const double MinPositive = 1e-308;

    internal const long DefaultKey = 0x1B6E_52C9_A7D3_408F;

    private const string NoEquality = "Compare Value: without this guard the two display texts would be compared.";

    private double value;
    private long key;

    public Number(double value) : this(DefaultKey, value)
    {
    }

    /// <summary>
    /// The long is widened to double, so beyond 2^53 not every integer survives exactly.
    /// </summary>
    public Number(long value) : this(DefaultKey, value)
    {
    }

    public Number(long key, double value)
    {
        this.key = key;
        this.value = Encrypt(key, value);
    }

    public static Number MaxValue => double.MaxValue;
    /// <summary>
    /// The most negative finite value, not the smallest positive one.
    /// </summary>
    public static Number MinValue => double.MinValue;

    public double Value
    {
        readonly get => Encrypt(key, value);
        set => this.value = Encrypt(key, value);
    }

    public readonly float AsFloat => (float)Value;
    public readonly bool IsInfinity => double.IsInfinity(Value);
    public readonly bool IsNaN => double.IsNaN(Value);

    /// <summary>Masks a value with a key, or unmasks it again.</summary>
    public static double Encrypt(long key, double value) => BitConverter.Int64BitsToDouble(BitConverter.DoubleToInt64Bits(value) ^ key);

    /// <summary>
    /// Value is read under the old key before the struct is replaced; only the masking changes, not
    /// the amount.
    /// </summary>
    public void ApplyNewKey(long key) => this = new Number(key, Value);

    public static implicit operator Number(double value) => new(value);
    public static implicit operator Number(long value) => new(value);
    public static implicit operator string(Number n) => n.ToString();

    public static Number operator +(Number a, Number b) => a.Value + b.Value;
    public static Number operator -(Number a, Number b) => a.Value - b.Value;
    public static Number operator *(Number a, Number b) => a.Value * b.Value;
    public static Number operator /(Number a, Number b) => a.Value / b.Value;
    public static Number operator -(Number n) => -n.Value;
    public static Number operator ++(Number n) => n.Value + 1;

    public static bool operator <(Number a, Number b) => a.Value < b.Value;
    public static bool operator <=(Number a, Number b) => a.Value <= b.Value;
    public static bool operator >(Number a, Number b) => a.Value > b.Value;
    public static bool operator >=(Number a, Number b) => a.Value >= b.Value;

    [Obsolete(NoEquality, error: true)]
    public static bool operator ==(Number a, Number b) => a.Equals(b);

    [Obsolete(NoEquality, error: true)]
    public static bool operator !=(Number a, Number b) => !a.Equals(b);

    /// <summary>
    /// Compares unmasked values, so equal amounts under different keys match. Unlike the == of
    /// double, Equals treats NaN as equal to NaN.
    /// </summary>
    public readonly bool Equals(Number other) => Value.Equals(other.Value);
    public readonly override bool Equals(object? obj) => obj is Number other && Equals(other);
    public readonly override int GetHashCode() => Value.GetHashCode();

    public readonly Number Pow(double p) => Math.Pow(Value, p);
    public readonly Number Pow(Number p) => Math.Pow(Value, p.Value);
    public readonly Number Log(double n) => Math.Log(Value) / Math.Log(n);
    public readonly Number Log10() => Math.Log10(Value);
    /// <summary>
    /// Halves go to the even neighbour: 2.5 becomes 2 and 3.5 becomes 4.
    /// </summary>
    public readonly Number Round() => Math.Round(Value, MidpointRounding.ToEven);
    public readonly Number Floor() => Math.Floor(Value);
    public readonly Number Ceil() => Math.Ceiling(Value);
    public readonly Number Abs() => Math.Abs(Value);

    public static Number Ceil(Number p) => p.Ceil();
    public static Number Abs(Number n) => n.Abs();
    /// <summary>
    /// The factor t is not limited to 0 to 1. From 10 to 20 with t at 0.25 this gives 7.5 + 5 =
    /// 12.5.
    /// </summary>
    public static Number Lerp(Number a, Number b, double t) => a * (1 - t) + t * b;
    /// <summary>
    /// Price of the next item when owned are already held: base 10, rate 2 and 3 owned give 10 * 8
    /// = 80.
    /// </summary>
    public static Number Cost(Number baseCost, Number rate, int owned) => baseCost * rate.Pow(owned);
    /// <summary>
    /// A comparison with NaN is false, so here and in Min a NaN on either side yields b.
    /// </summary>
    public static Number Max(Number a, Number b) => a > b ? a : b;
    public static Number Min(Number a, Number b) => a < b ? a : b;
    public static Number Clamp(Number x, Number a, Number b) => x < a ? a : x > b ? b : x;
}
