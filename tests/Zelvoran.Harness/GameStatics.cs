/*
 * Rewinds the game's static state in place, so that one process can run several games in turn. The
 * static constructor runs the type initialisers, then follows each static field into the objects
 * it reaches, recording how to undo later changes. Restore replays those records.
 */
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Zelvoran.Harness;

/// <summary>Puts the game's static fields, and the objects they start out with, back to how a new process has them.</summary>
static class GameStatics
{
    const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly Assembly Game = typeof(Bootstrap).Assembly;
    static readonly List<Action> restorers = [];
    static readonly HashSet<object> seen = new(ReferenceEqualityComparer.Instance);

    /// <summary>Must run before anything has touched the game.</summary>
    static GameStatics()
    {
        var types = Array.FindAll(Game.GetTypes(), type => !type.ContainsGenericParameters && !type.FullName!.Contains('<'));
        // All initialisers run before any field is read, since one may still change another type's
        // statics.
        foreach (var type in types)
            RuntimeHelpers.RunClassConstructor(type.TypeHandle);
        foreach (var field in types.SelectMany(type => type.GetFields(Declared | BindingFlags.Static)).Where(field => !field.IsLiteral))
            Remember(field, null);
    }

    public static void Restore() => restorers.ForEach(restore => restore());

    static void Remember(FieldInfo field, object? owner)
    {
        object? value = field.GetValue(owner);
        if (!field.IsInitOnly)
            restorers.Add(() => field.SetValue(owner, value));
        // Even a readonly field's object can change inside, so the walk goes on into it.
        RememberInside(value);
    }

    static void RememberInside(object? value)
    {
        // Comparing by reference ends cycles and records a shared object once.
        if (value == null || value.GetType().IsValueType || !seen.Add(value))
            return;

        if (value is Array array)
        {
            var copy = (Array)array.Clone();
            restorers.Add(() => Array.Copy(copy, array, copy.Length));
            foreach (object? item in array)
                RememberInside(item);
            return;
        }

        for (var type = value.GetType(); type != null && IsState(type); type = type.BaseType)
        {
            foreach (var field in type.GetFields(Declared | BindingFlags.Instance))
                Remember(field, value);
        }
    }

    /// <summary>
    /// Collections count as state so that their inner fields are reset too: a list that grew from 2
    /// items to 10 gets back its first array and its count of 2.
    /// </summary>
    static bool IsState(Type type) => type.Assembly == Game || type.Namespace == "System.Collections.Generic";
}
