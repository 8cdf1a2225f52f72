namespace Zelvoran.Services;

/// <summary>The steps that follow a phone build. An Android build swaps in the engine's classes archive; iOS steps change nothing here.</summary>
public sealed class PostBuildSettings : Asset
{
    public const string ClassesArchive = "classes.jar";

    public List<SettingsIOS> IOSSettings = [];

    public static PostBuildSettings Instance => Assets.Load<PostBuildSettings>(nameof(PostBuildSettings));

    public static string ProjectPath => BuildToolUtils.ProjectPath;

    public SettingsIOS? Selected => IOSSettings.Find(settings => settings.active);

    /// <summary>Moves the engine's classes archive from the built libraries into the game's own, replacing an older copy.</summary>
    public static void DoPostBuildAndroid(string pathToBuiltProject)
    {
        Logger.Log<PostBuildSettings>("DoPostBuildAndroid {0}", pathToBuiltProject);
        Logger.Log<PostBuildSettings>("Replacing the engine's Android classes archive");
        string source = Path.Combine(pathToBuiltProject, "Zelvoran", "libs", ClassesArchive);
        string destination = Path.Combine(pathToBuiltProject, "Zelvoran", "quorrel", "libs", ClassesArchive);
        if (!File.Exists(source))
        {
            Logger.Error<PostBuildSettings>("{0} not exists", source);
            return;
        }
        Directory.CreateDirectory(Path.GetDirectoryName(destination)!);
        if (File.Exists(destination))
            File.Delete(destination);
        File.Move(source, destination);
    }

    public void OverridePlist(string originPath, string overridesPath)
    {
    }

    public void OverridePlist(string pathToBuiltProject) => _ = Selected;

    public void OverridePlist(SettingsIOS settings, string pathToBuiltProject)
    {
    }

    public void ProcessXcodeProject(string pathToBuiltProject) => _ = Selected;

    public void ProcessXcodeProject(SettingsIOS settings, string buildPath)
    {
    }
}
