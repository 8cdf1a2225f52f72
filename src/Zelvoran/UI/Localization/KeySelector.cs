using System.Text.Json;
using System.Text.Json.Serialization;

namespace Zelvoran.UI;

/// <summary>A data record's reference to a text. The tables write it as the plain key.</summary>
[JsonConverter(typeof(Converter))]
public sealed class KeySelector(string key = "", LocalizedStrings.Category category = LocalizedStrings.Category.MainScene)
{
    public LocalizedStrings.Category category = category;
    public string key = key;

    /// <summary>The text in the current language.</summary>
    public string Text => Localizer.Get(key);

    public static implicit operator KeySelector(string key) => new(key);

    internal sealed class Converter : JsonConverter<KeySelector>
    {
        public override KeySelector Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) => reader.GetString() ?? "";

        public override void Write(Utf8JsonWriter writer, KeySelector value, JsonSerializerOptions options) => writer.WriteStringValue(value.key);
    }
}
