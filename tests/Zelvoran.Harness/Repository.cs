/*
 * Locates the checkout by climbing from the folder of the running binaries to the nearest one that
 * holds Zelvoran.slnx.
 */
namespace Zelvoran.Harness;

/// <summary>The folders of the checkout that the tests were built from.</summary>
public static class Repository
{
    public static string Root { get; } = FindRoot();
    public static string Content => Path.Combine(Root, "content");
    public static string Screens => Path.Combine(Root, "artifacts", "screens");

    static string FindRoot()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (folder != null && !File.Exists(Path.Combine(folder.FullName, "Zelvoran.slnx")))
            folder = folder.Parent;
        // Root is set by the type's initialiser, so callers meet this inside a
        // TypeInitializationException.
        return folder?.FullName ?? throw new DirectoryNotFoundException("The harness runs only inside the repository.");
    }
}
