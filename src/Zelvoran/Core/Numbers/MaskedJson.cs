/*
 * Converts between masked value types and plain JSON numbers. Each nested class only supplies a
 * pair of conversions to Plain, which does the reading and writing, and has a parameterless
 * constructor so that a JsonConverter attribute can create it.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Zelvoran.Core;

/// <summary>Lets the data tables write masked values as plain JSON numbers.</summary>
internal static class MaskedJson
{
    public sealed class OfNumber() : Plain<Number, double>(plain => plain, masked => masked.Value);
    /// <summary>
    /// Calls the constructor because the implicit conversion from int would draw a random key for
    /// each value read.
    /// </summary>
    public sealed class OfInt() : Plain<SecuredInt, int>(plain => new SecuredInt(plain), masked => masked);
    public sealed class OfLong() : Plain<SecuredLong, long>(plain => plain, masked => masked);
    public sealed class OfFloat() : Plain<SecuredFloat, float>(plain => plain, masked => masked);
    public sealed class OfDouble() : Plain<SecuredDouble, double>(plain => plain, masked => masked);

    public abstract class Plain<TMasked, TPlain>(Func<TPlain, TMasked> mask, Func<TMasked, TPlain> unmask) : JsonConverter<TMasked>
    {
        public override TMasked Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            mask(JsonSerializer.Deserialize<TPlain>(ref reader, options)!);

        public override void Write(Utf8JsonWriter writer, TMasked value, JsonSerializerOptions options) =>
            JsonSerializer.Serialize(writer, unmask(value), options);
    }
}
