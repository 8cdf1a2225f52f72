/*
 * Runs the build helpers on real files and folders under the game's data folder and looks at what
 * is on disk afterwards. Missing sources are expected to be reported in Game.Errors and not
 * thrown, so each such call is made first without its source and then again with it in place. Make
 * sets up the starting state, and Exists reads the result for files and folders alike.
 */
namespace Zelvoran.Tests;

/// <summary>The build tooling's file operations, on a folder of its own.</summary>
public sealed class BuildToolTests : GameTest
{
    /// <summary>
    /// Hiding renames a path to the same path with "~" appended. Whatever existed before, one form
    /// is left afterwards and wanted picks it: with both present and wanted false, the plain one
    /// goes and the marked one stays.
    /// </summary>
    [Theory]
    // Which forms exist beforehand, whether the path is wanted, and which forms exist after.
    [InlineData(true, true, true, true, false)]
    [InlineData(true, true, false, false, true)]
    [InlineData(true, false, true, true, false)]
    [InlineData(false, true, true, true, false)]
    [InlineData(true, false, false, false, true)]
    [InlineData(false, true, false, false, true)]
    public void AFolderOrAFileIsHiddenOrBroughtBackByItsMark(bool shown, bool hidden, bool wanted, bool shownAfter, bool hiddenAfter)
    {
        Game.Launch();
        // The file has its own name, so what the folder's turn leaves behind does not affect the
        // file's turn.
        string folder = Path.Combine(Game.DataFolder, "Build"), file = folder + ".txt";
        foreach (var (path, isFile) in new[] { (folder, false), (file, true) })
        {
            Make(path, shown, isFile);
            Make(path + "~", hidden, isFile);
            if (isFile)
                BuildToolUtils.EnsureFile(path, wanted);
            else
                BuildToolUtils.EnsureFolder(path, wanted);
            Assert.Equal((shownAfter, hiddenAfter), (Exists(path), Exists(path + "~")));
        }
    }

    [Fact]
    public void RenamingAndThePostBuildStepReportWhatIsMissing()
    {
        Game.Launch();
        string src = Path.Combine(Game.DataFolder, "a"), dst = Path.Combine(Game.DataFolder, "b");
        // Set before the first call that reports an error, as both the rename and the post-build
        // step do below.
        Game.ExpectsExceptions = true;
        BuildToolUtils.RenameDir(src, dst);
        Assert.Contains($"{src} not found", Game.Errors);
        Directory.CreateDirectory(src);
        BuildToolUtils.RenameDir(src, dst);
        // A rename leaves nothing at the source, which a copy would.
        Assert.True(Directory.Exists(dst) && !Directory.Exists(src));

        string built = Path.Combine(Game.DataFolder, "built");
        // The built folder does not exist yet, so this call can only report it.
        PostBuildSettings.DoPostBuildAndroid(built);
        Assert.Contains(Game.Errors, error => error.EndsWith("not exists", StringComparison.Ordinal));
        string archive = Path.Combine(built, "Zelvoran", "libs", PostBuildSettings.ClassesArchive);
        Directory.CreateDirectory(Path.GetDirectoryName(archive)!);
        File.WriteAllText(archive, "new");
        PostBuildSettings.DoPostBuildAndroid(built);
        // The test never creates the target folder, so the step has to make it before moving the
        // archive there.
        Assert.Equal("new", File.ReadAllText(Path.Combine(built, "Zelvoran", "quorrel", "libs", PostBuildSettings.ClassesArchive)));
        Assert.False(File.Exists(archive));

        Assert.Equal("store", BuildConfiguration.Instance.CurrentPlatformVariants[0].name);
        Assert.Equal("phone", PostBuildSettings.Instance.Selected?.name);
        Assert.True(Directory.Exists(BuildConfiguration.Instance.variantsAndroid[0].directories[0].FullPath));
    }

    /// <summary>
    /// Does nothing when the form should be absent, so the theory's flags can be passed straight
    /// in.
    /// </summary>
    static void Make(string path, bool exists, bool isFile)
    {
        if (!exists)
            return;
        if (isFile)
            File.WriteAllText(path, "");
        else
            Directory.CreateDirectory(path);
    }

    static bool Exists(string path) => File.Exists(path) || Directory.Exists(path);
}
