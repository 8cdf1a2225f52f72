namespace Zelvoran.Services;

/// <summary>
/// The file operations of the build tooling. A folder or file that a variant leaves out is hidden by renaming it to the same path
/// followed by "~", which the build skips, and brought back by renaming it again.
/// </summary>
public static class BuildToolUtils
{
    public const string HiddenMark = "~";

    /// <summary>The project's root: the folder that holds its content.</summary>
    public static string ProjectPath => Path.GetDirectoryName(Path.GetFullPath(Application.ContentFolder).TrimEnd(Path.DirectorySeparatorChar))!;

    public static string FullPath(string path) => Path.Combine(ProjectPath, path);

    public static bool FolderExists(string path) => Directory.Exists(path);

    public static bool FileExists(string path) => File.Exists(path);

    /// <summary>Brings a folder to its wanted form: at its path when it should exist, hidden otherwise.</summary>
    public static void EnsureFolder(string path, bool exists) => Ensure(path, exists, Directory.Exists, dir => Directory.Delete(dir, true), Directory.Move);

    public static void EnsureFile(string path, bool exists) => Ensure(path, exists, File.Exists, File.Delete, (from, to) => File.Move(from, to));

    public static void RenameDir(string src, string dst)
    {
        bool source = Directory.Exists(src), target = Directory.Exists(dst);
        if (source && target)
            Log.Error($"Both {src}, {dst} exist");
        else if (source)
            Directory.Move(src, dst);
        else if (!target)
            Log.Error($"{src} not found");
    }

    private static void Ensure(string path, bool exists, Func<string, bool> present, Action<string> delete, Action<string, string> move)
    {
        string hidden = path + HiddenMark;
        string wanted = exists ? path : hidden, other = exists ? hidden : path;
        bool shown = present(path), concealed = present(hidden);
        if (shown && concealed)
        {
            Logger.Debug($"{path} and {hidden} both exist. Removing {other}");
            delete(other);
        }
        else if (!shown && !concealed)
            Logger.Error($"Cannot find {path} nor {hidden}");
        else if (present(wanted))
            Logger.Debug($"{wanted} already in place!");
        else
        {
            Logger.Debug($"{other} => {wanted}");
            move(other, wanted);
        }
    }
}
