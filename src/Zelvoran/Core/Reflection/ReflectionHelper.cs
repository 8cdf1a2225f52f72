namespace Zelvoran.Core;

public static class ReflectionHelper
{
    /// <summary>The types of the game and of its runtime.</summary>
    internal static Type[] AllTypes => field ??= [.. typeof(Component).Assembly.GetTypes(), .. typeof(ReflectionHelper).Assembly.GetTypes()];

    public static Type[] GetAllDerivedTypes(Type aType) => Array.FindAll(AllTypes, type => type.IsSubclassOf(aType));
}
