using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Runtime.CompilerServices;

namespace Zelvoran.Runtime;

/// <summary>
/// Compiles ahead, on a thread of its own, the code of the parts that a scene holds hidden, such as its popups, and then all of the
/// code of the game and of ours: a popup's first opening would otherwise compile all of its code in the frame that shows it, and so
/// would the scene's first frame and the first lap won and saved. Compiling runs nothing: no static constructor either, which
/// stays with the game's thread.
/// </summary>
static class Warmup
{
    const BindingFlags Declared = BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    public static Thread Start(SceneObject root)
    {
        var types = new HashSet<Type>();
        Collect(root, types, hidden: false);
        var modules = new HashSet<Module> { typeof(Warmup).Module };
        CollectModules(root, modules);
        // Compiling ahead only gives the frames a head start, so whatever stops it leaves the rest to compile as it is called.
        var thread = new Thread(() =>
        {
            Try(() => Compile(types));
            foreach (var module in modules)
                Try(() => CompileAll(module));
        })
        { IsBackground = true, Priority = ThreadPriority.Lowest, Name = "Warm-up" };
        thread.Start();
        return thread;
    }

    static void Try(Action compile)
    {
        try
        {
            compile();
        }
        catch (Exception)
        {
        }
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

    static void CollectModules(SceneObject at, HashSet<Module> modules)
    {
        foreach (var component in at.components)
            modules.Add(component.GetType().Module);
        foreach (var child in at.children)
            CollectModules(child, modules);
    }

    // Every method that the module defines, and every instance of the library's generic code that it calls, such as a list of pairs
    // of numbers, found by its row in the module's tables rather than through reflection, which would keep an object for each of
    // them. Each walk stops at its table's last row, as the module's metadata counts them, whatever a lookup throws: past the end
    // one runtime throws one exception and another a different one, and a build compiled ahead of time throws for every row. A
    // module whose tables cannot be read, such as one made in memory, is left to compile as it is called.
    static unsafe void CompileAll(Module module)
    {
        if (module != module.Assembly.ManifestModule || !module.Assembly.TryGetRawMetadata(out byte* blob, out int length))
            return;
        var tables = new MetadataReader(blob, length);
        var handle = module.ModuleHandle;
        foreach (var table in (TableIndex[])[TableIndex.MethodDef, TableIndex.MemberRef, TableIndex.MethodSpec])
            CompileAll((int)table << 24, tables.GetTableRowCount(table), handle.ResolveMethodHandle);
    }

    internal static void CompileAll(int table, int rows, Func<int, RuntimeMethodHandle> resolve)
    {
        for (int row = 1; row <= rows; row++)
        {
            RuntimeMethodHandle method;
            try
            {
                method = resolve(table | row);
            }
            catch (Exception)
            {
                // A field, or a call made inside generic code of the game's own, which names no code until it is called.
                continue;
            }
            Compile(method);
        }
    }

    static void Compile(RuntimeMethodHandle method)
    {
        try
        {
            // A method that fulfils an interface is compiled ahead only once it has an address of its own; a list's enumerator, a
            // routine's steps and every saved part's data are such methods.
            method.GetFunctionPointer();
            RuntimeHelpers.PrepareMethod(method);
        }
        catch (Exception)
        {
            // A generic method, an abstract or an external one is not compiled ahead; it is compiled when first called, if it is.
        }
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
                Compile(method.MethodHandle);
        }
        catch (Exception)
        {
            // A method that cannot be compiled ahead is compiled when first called, as any other.
        }
    }
}
