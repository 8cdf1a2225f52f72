/*
 * Wraps reflection in two groups of helpers. The public listing methods turn their switches into
 * binding flags, filter by type and return bare names through Names. The internal ones find a
 * field or property anywhere in a type's lineage, then read or write it through a common
 * MemberInfo, so a caller need not know which kind it holds.
 */
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Zelvoran.Core;

/// <summary>Lists and calls the members of a type by name.</summary>
public static class ReflectionUtils
{
    internal const BindingFlags All = Public | BindingFlags.NonPublic;
    internal const BindingFlags AllInstance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>
    /// Without FlattenHierarchy these flags find inherited instance members but not the static ones
    /// of a base type.
    /// </summary>
    private const BindingFlags Public = BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public;

    /// <summary>The values of the public static strings in declaration order, or none at all when one occurs twice.</summary>
    public static string[] GetStaticStringFieldValues(Type type)
    {
        // Static fields need no owner, hence the null. OfType drops fields of other types and
        // strings that are null.
        string[] values = [.. type.GetFields(BindingFlags.Static | BindingFlags.Public).Select(f => f.GetValue(null)).OfType<string>()];
        var duplicates = values.FindDuplicates(value => value);
        if (duplicates.Count == 0)
            return values;
        Log.Error($"Duplicate Keys  {string.Join(' ', duplicates)}");
        return [];
    }

    /// <summary>
    /// Names are not filtered here, so property getters and inherited methods such as ToString are
    /// listed too.
    /// </summary>
    public static string[] GetNoArgumentMethods(Type type) =>
        [.. type.GetMethods(Public).Where(m => m.GetParameters().Length == 0).Select(m => m.Name)];

    public static void InvokeNoArgumentMethod(object target, string methodName)
    {
        // Passing an empty parameter list picks the overload without arguments, where a lookup by
        // name alone would fail on several overloads.
        if (target.GetType().GetMethod(methodName, Public, Type.EmptyTypes) is { } method)
            method.Invoke(target, null);
        else
            Log.Error($"Method {methodName} not found");
    }

    /// <summary>
    /// Null can mean either that the field holds null or that no such field was found; a private
    /// field of a base class is not found.
    /// </summary>
    public static object? GetFieldValue(object obj, string field) => obj.GetType().GetField(field, All)?.GetValue(obj);

    public static string[] GetFields(Type type, Type fieldType, bool includeNonPublic, bool covariance) =>
        Fields(type, Visible(includeNonPublic), fieldType, covariance);

    public static string[] GetInstanceFields(Type type, Type fieldType, bool includeNonPublic, bool covariance) =>
        Fields(type, Instance(includeNonPublic), fieldType, covariance);

    public static string[] GetProperties(Type type, Type propertyType, bool includeNonPublic, bool covariance, bool canWrite) =>
        Properties(type, Visible(includeNonPublic), propertyType, covariance, canWrite);

    public static string[] GetInstanceProperties(Type type, Type propertyType, bool includeNonPublic, bool covariance, bool canWrite) =>
        Properties(type, Instance(includeNonPublic), propertyType, covariance, canWrite);

    public static string[] GetInstanceMembers(Type type, Type memberType, bool includeNonPublic, bool covariance, bool canWrite) =>
    [
        .. GetInstanceFields(type, memberType, includeNonPublic, covariance),
        .. GetInstanceProperties(type, memberType, includeNonPublic, covariance, canWrite),
    ];

    /// <summary>
    /// Void is ruled out separately because System.Void is itself a struct, which a wanted type of
    /// object would accept.
    /// </summary>
    public static string[] GetInstanceMethods(Type type, Type returnType, bool includeNonPublic) => Methods(type, includeNonPublic,
        m => m.GetParameters().Length == 0 && m.ReturnType != typeof(void) && returnType.IsAssignableFrom(m.ReturnType));

    public static string[] GetInstanceMethodsWithParameter(Type type, Type parameterType, bool includeNonPublic) =>
        Methods(type, includeNonPublic, m => m.GetParameters() is [var only] && parameterType.IsAssignableFrom(only.ParameterType));

    public static string[] GetNoParameterInstanceMethods(Type type, bool includeNonPublic) =>
        Methods(type, includeNonPublic, m => m.GetParameters().Length == 0);

    /// <summary>The type and its bases. Their private members can only be found one type at a time.</summary>
    internal static IEnumerable<Type> Lineage(Type? type)
    {
        // Runs from the most derived type up to object, whose BaseType is null; a null type yields
        // nothing.
        for (; type != null; type = type.BaseType)
            yield return type;
    }

    /// <summary>
    /// The lineage starts at the type itself, so a field that hides one of the same name in a base
    /// is found first.
    /// </summary>
    internal static FieldInfo? FindField(Type type, string name, BindingFlags flags) =>
        Lineage(type).Select(t => t.GetField(name, flags | BindingFlags.DeclaredOnly)).FirstOrDefault(f => f != null);

    /// <summary>The field of that name, or else the property.</summary>
    internal static MemberInfo? FindMember(Type type, string name, BindingFlags flags) => (MemberInfo?)FindField(type, name, flags)
        ?? Lineage(type).Select(t => t.GetProperty(name, flags | BindingFlags.DeclaredOnly)).FirstOrDefault(p => p != null);

    /// <summary>
    /// A method is called without arguments and its result returned; a null member reads as null.
    /// </summary>
    internal static object? Read(MemberInfo? member, object? owner) => member switch
    {
        FieldInfo field => field.GetValue(owner),
        PropertyInfo property => property.GetValue(owner),
        _ => (member as MethodInfo)?.Invoke(owner, null),
    };

    /// <summary>
    /// At most one of the casts succeeds, so a single write takes place. A method gets the value as
    /// its only argument, and a null member is ignored.
    /// </summary>
    internal static void Write(MemberInfo? member, object? owner, object? value)
    {
        (member as FieldInfo)?.SetValue(owner, value);
        (member as PropertyInfo)?.SetValue(owner, value);
        (member as MethodInfo)?.Invoke(owner, [value]);
    }

    private static BindingFlags Visible(bool includeNonPublic) => includeNonPublic ? All : Public;

    private static BindingFlags Instance(bool includeNonPublic) => Visible(includeNonPublic) & ~BindingFlags.Static;

    /// <summary>
    /// With covariance the member's type must be the wanted one or derive from it, which suits
    /// reading; without it the member must be able to hold the wanted type. For a wanted string, an
    /// object field matches only without covariance.
    /// </summary>
    private static bool Matches(Type member, Type wanted, bool covariance) =>
        covariance ? wanted.IsAssignableFrom(member) : member.IsAssignableFrom(wanted);

    private static string[] Fields(Type type, BindingFlags flags, Type wanted, bool covariance) =>
        Names(type.GetFields(flags).Where(f => Matches(f.FieldType, wanted, covariance)));

    private static string[] Properties(Type type, BindingFlags flags, Type wanted, bool covariance, bool canWrite) =>
        Names(type.GetProperties(flags).Where(p => Matches(p.PropertyType, wanted, covariance) && (p.CanWrite || !canWrite)));

    private static string[] Methods(Type type, bool includeNonPublic, Func<MethodInfo, bool> match) =>
        Names(type.GetMethods(Instance(includeNonPublic)).Where(match));

    /// <summary>
    /// The filter drops members the compiler makes, such as the backing fields and accessors of
    /// auto-properties, which would show up when non-public members or methods are listed.
    /// </summary>
    private static string[] Names(IEnumerable<MemberInfo> members) =>
        [.. members.Where(m => !m.IsDefined(typeof(CompilerGeneratedAttribute))).Select(m => m.Name)];
}
