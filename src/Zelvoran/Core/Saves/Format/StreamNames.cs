/*
 * Gives types their names in the stream and finds the types again, by matching cases in both
 * directions. Arrays and constructed generic types are taken apart and their parts handled by
 * recursion, a short list of system types is named by the platform, and the remaining classes go
 * through SaveRecords, which throws for a class without a row. A case added to NameOf needs its
 * counterpart in Resolve, or what is written cannot be read back.
 */
using System.Collections.Concurrent;
using System.Reflection.Metadata;

namespace Zelvoran.Core;

/// <summary>Translates between types and their names in a save. Only the types of saves have a name.</summary>
internal static class StreamNames
{
    public const string GameLibrary = "Zelvoran";

    private const string SystemLibrary = "mscorlib";

    private static readonly Type[] systemTypes =
        [typeof(string), typeof(object), typeof(Dictionary<,>), typeof(KeyValuePair<,>), typeof(List<>), typeof(GenericEqualityComparer<>)];

    public static bool IsSystem(Type type) => type.IsArray
        ? IsSystem(type.GetElementType()!)
        : systemTypes.Contains(type.IsGenericType ? type.GetGenericTypeDefinition() : type);

    private static readonly ConcurrentDictionary<Type, string> names = new();

    /// <summary>
    /// Two threads may both work out the same name, which does no harm, since the result depends on
    /// the type alone.
    /// </summary>
    public static string Of(Type type) => names.GetOrAdd(type, NameOf);

    private static string NameOf(Type type)
    {
        if (type.IsArray)
            return Of(type.GetElementType()!) + "[]";
        if (type.IsConstructedGenericType)
        {
            // Each argument carries its library: a string becomes "[System.String, mscorlib]", a
            // Card.PersistentData "[Card+PersistentData, Zelvoran]".
            var arguments = type.GenericTypeArguments.Select(t => $"[{Of(t)}, {(IsSystem(t) ? SystemLibrary : GameLibrary)}]");
            return $"{Of(type.GetGenericTypeDefinition())}[{string.Join(',', arguments)}]";
        }

        // The namespace is spelled out because GenericEqualityComparer is nested here, and its own
        // full name would not be the platform's.
        if (IsSystem(type))
            return type.IsGenericType ? $"System.Collections.Generic.{type.Name}" : type.FullName!;
        return type == typeof(AbstractPersistentData) ? type.Name : SaveRecords.Of(type).Name;
    }

    public static Type Resolve(TypeName name)
    {
        if (name.IsSZArray)
            return Resolve(name.GetElementType()).MakeArrayType();
        if (name.IsConstructedGenericType)
            return Resolve(name.GetGenericTypeDefinition()).MakeGenericType([.. name.GetGenericArguments().Select(Resolve)]);
        if (name.FullName == nameof(AbstractPersistentData))
            return typeof(AbstractPersistentData);
        return Array.Find(systemTypes, type => Of(type) == name.FullName) ?? SaveRecords.Named(name.FullName).Type;
    }

    /// <summary>Stands for the platform's default comparer, whose class is not public.</summary>
    internal sealed class GenericEqualityComparer<T>;
}
