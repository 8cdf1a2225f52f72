/*
 * Searches either the active scene objects or one component's own object for implementers of a
 * type, then passes the list through Pick, which handles the empty case and the thinning to one
 * per class.
 */
namespace Zelvoran.Core;

/// <summary>Finds the components that implement an interface.</summary>
public static class InterfaceHelper
{
    public static Type[] GetTypesInheritedFromInterface(Type type) =>
        Array.FindAll(ReflectionHelper.GetAllDerivedTypes(typeof(Component)), type.IsAssignableFrom);

    public static Type[] GetTypesInheritedFromInterface<T>() => GetTypesInheritedFromInterface(typeof(T));

    /// <summary>With <paramref name="firstOnly"/>, one of each class.</summary>
    public static List<T> FindObjects<T>(bool firstOnly = false) where T : class => Pick(Scenes.FindAll<T>(includeInactive: false), firstOnly);

    public static T? FindObject<T>() where T : class => FindObjects<T>().FirstOrDefault();

    public static List<T> GetInterfaceComponents<T>(Component component, bool firstOnly = false) where T : class =>
        Pick([.. component.Object.Components.OfType<T>()], firstOnly);

    public static T? GetInterfaceComponent<T>(Component component) where T : class => GetInterfaceComponents<T>(component).FirstOrDefault();

    private static List<T> Pick<T>(List<T> found, bool firstOnly) where T : class
    {
        // An empty result is normal while some component class implements the type; the error is
        // for a type that none implements, which no scene could satisfy.
        if (found.Count == 0 && GetTypesInheritedFromInterface<T>().Length == 0)
            Log.Error($"No descendants found for type {typeof(T).Name}");
        // DistinctBy keeps the first of each runtime class: two A and one B give one A and one B.
        return firstOnly ? [.. found.DistinctBy(item => item.GetType())] : found;
    }
}
