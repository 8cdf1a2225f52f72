using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Zelvoran.Runtime;

/// <summary>
/// How tables are read: public fields and settable properties by their camelCase names, enums by name, colours as "#RRGGBB",
/// points as [x, y], drawings, rigs, sounds and linked tables by resource name. An unknown entry is an error.
/// </summary>
static class AssetJson
{
    public static JsonSerializerOptions Options { get; } = new()
    {
        IncludeFields = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowOutOfOrderMetadataProperties = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { KeepDataMembers } },
        Converters =
        {
            new JsonStringEnumConverter(),
            new ByName<Color>(text => Color.TryParse(text, out var color) ? color : throw new JsonException($"\"{text}\" is no colour.")),
            new ByName<Sprite>(Sprite.Load),
            new ByName<RigData>(RigData.Load),
            new ByName<SoundClip>(SoundClip.Load),
            new PointConverter(),
            new LinkConverters(),
        },
    };

    /// <summary>Works out how the given kinds of table and all that they hold are read; the options keep it for every read after.</summary>
    public static void Prepare(IEnumerable<Type> tables)
    {
        var seen = new HashSet<Type>();
        var waiting = new Stack<Type>(tables);
        while (waiting.TryPop(out var type))
        {
            if (!seen.Add(type))
                continue;
            JsonTypeInfo info;
            try
            {
                info = Options.GetTypeInfo(type);
            }
            catch (Exception)
            {
                // A kind that cannot be read fails where a table of it is read, with the file's name.
                continue;
            }
            foreach (var member in info.Properties)
                waiting.Push(member.PropertyType);
            if (info.ElementType is { } element)
                waiting.Push(element);
            if (info.KeyType is { } key)
                waiting.Push(key);
            foreach (var derived in info.PolymorphismOptions?.DerivedTypes ?? [])
                waiting.Push(derived.DerivedType);
        }
    }

    static void KeepDataMembers(JsonTypeInfo type)
    {
        if (type.Kind != JsonTypeInfoKind.Object)
            return;

        // A field wins over the property of the same name, which usually only wraps it.
        var taken = new HashSet<string>();
        foreach (var member in type.Properties.OrderBy(p => p.AttributeProvider is FieldInfo ? 0 : 1).ToList())
        {
            string name = JsonNamingPolicy.CamelCase.ConvertName(member.Name);
            bool writable = member.Set != null || member.AssociatedParameter != null;
            bool isData = !member.PropertyType.IsAssignableTo(typeof(Delegate)) && !member.PropertyType.IsAssignableTo(typeof(Node));
            if (writable && isData && taken.Add(name))
                member.Name = name;
            else
                type.Properties.Remove(member);
        }
    }

    abstract class Reader<T> : JsonConverter<T>
    {
        public sealed override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) => throw new NotSupportedException();
    }

    class ByName<T>(Func<string, T> load) : Reader<T>
    {
        public override T Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
        {
            try
            {
                return load(reader.GetString() ?? "");
            }
            catch (AssetException e)
            {
                throw new JsonException(e.Message, e);
            }
        }
    }

    sealed class PointConverter : Reader<Vector2>
    {
        public override Vector2 Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            JsonSerializer.Deserialize<float[]>(ref reader, options) is [var x, var y] ? new Vector2(x, y) : throw new JsonException("A point is [x, y].");
    }

    sealed class LinkConverter<T>() : ByName<AssetLink<T>>(name => new AssetLink<T>(Assets.Load<T>(name))) where T : Asset;

    sealed class LinkConverters : JsonConverterFactory
    {
        public override bool CanConvert(Type type) => type.IsGenericType && type.GetGenericTypeDefinition() == typeof(AssetLink<>);

        public override JsonConverter CreateConverter(Type type, JsonSerializerOptions options) =>
            (JsonConverter)Activator.CreateInstance(typeof(LinkConverter<>).MakeGenericType(type.GetGenericArguments()))!;
    }
}
