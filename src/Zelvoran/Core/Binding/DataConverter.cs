/*
 * Converts one value according to the chosen type: numbers go through ToNumber, truth values
 * through ToBool, and None passes the value on unchanged.
 */
using System.Globalization;

namespace Zelvoran.Core;

/// <summary>Turns a bound value into the type that its target needs.</summary>
public sealed class DataConverter
{
    public Type type;
    /// <summary>
    /// Used for String only; with this default, null becomes an empty text.
    /// </summary>
    public string format = "{0}";
    public double defaultValue;

    public enum Type
    {
        None,
        String,
        Int,
        Long,
        Float,
        Double,
        Bool,
        NotBool,
    }

    public object? Convert(object? data) => type switch
    {
        Type.String => string.Format(CultureInfo.InvariantCulture, format, data),
        Type.Int => ToNumber<int>(data),
        Type.Long => ToNumber<long>(data),
        Type.Float => ToNumber<float>(data),
        Type.Double => ToNumber<double>(data),
        Type.Bool => ToBool(data),
        Type.NotBool => !ToBool(data),
        _ => data,
    };

    private T ToNumber<T>(object? data) where T : struct, INumber<T>
    {
        if (data is T same)
            return same;
        // Other types travel through text, so for Int a double 3.0 becomes "3" and parses, while
        // 3.7 does not and yields defaultValue.
        string? text = System.Convert.ToString(data, CultureInfo.InvariantCulture);
        // Saturating keeps a default beyond the range of T at its nearest limit instead of
        // throwing.
        return T.TryParse(text, CultureInfo.InvariantCulture, out T parsed) ? parsed : T.CreateSaturating(defaultValue);
    }

    /// <summary>
    /// Null is false, and an object that is neither text, number nor enum is true. Text that is no
    /// whole number counts as defaultValue.
    /// </summary>
    private bool ToBool(object? data) => data switch
    {
        null => false,
        bool flag => flag,
        string => ToNumber<int>(data) != 0,
        _ when data is Enum || data.GetType().IsNumericType() => System.Convert.ToDouble(data, CultureInfo.InvariantCulture) != 0,
        _ => true,
    };
}
