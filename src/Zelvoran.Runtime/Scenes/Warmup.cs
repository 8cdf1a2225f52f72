using System.Reflection;
using System.Runtime.CompilerServices;

namespace Zelvoran.Runtime;

/// <summary>
/// Compiles ahead, on a thread of its own, the code of the parts that a scene holds hidden, such as its popups: a popup's first
/// opening would otherwise compile all of its code in the frame that shows it. Compiling runs nothing: no static constructor
/// either, which stays with the game's thread.
/// </summary>
static class Warmup
{
    const BindingFlags Declared = BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    public static Thread Start(SceneObject root)
    {
        var types = new HashSet<Type>();
        Collect(root, types, hidden: false);
        var thread = new Thread(() => Compile(types)) { IsBackground = true, Priority = ThreadPriority.Lowest, Name = "Warm-up" };
        thread.Start();
        return thread;
    }

    static void Collect(SceneObject at, HashSet<Type> types, bool hidden)
    {
        hidden |= !at.ActiveSelf;
        if (hidden)
        {
            foreach (var component in at.components)
                types.Add(component.GetType());
        }
        foreach (var child in at.children)
            Collect(child, types, hidden);
    }

    static void Compile(HashSet<Type> types)
    {
        var done = new HashSet<Type>();
        foreach (var type in types)
        {
            for (var own = type; own != null && own != typeof(Component) && done.Add(own); own = own.BaseType)
                CompileWithNested(own);
        }
    }

    // The nested types hold the part's lambdas and the steps of its routines.
    static void CompileWithNested(Type type)
    {
        if (type.ContainsGenericParameters)
            return;
        foreach (var method in type.GetMethods(Declared))
        {
            if (!method.IsAbstract && !method.ContainsGenericParameters)
                Compile(method);
        }
        foreach (var constructor in type.GetConstructors(Declared))
            Compile(constructor);
        foreach (var nested in type.GetNestedTypes(BindingFlags.NonPublic | BindingFlags.Public))
            CompileWithNested(nested);
    }

    static void Compile(MethodBase method)
    {
        try
        {
            if (method.GetMethodBody() != null)
                RuntimeHelpers.PrepareMethod(method.MethodHandle);
        }
        catch (Exception)
        {
            // A method that cannot be compiled ahead is compiled when first called, as any other.
        }
    }
}
