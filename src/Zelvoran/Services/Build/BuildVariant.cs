namespace Zelvoran.Services;

/// <summary>One way of building for a platform: what it takes in, what it leaves out and which flags it sets.</summary>
public sealed class BuildVariant
{
    public string name = "";
    public GameStatsBuildCondition gameStats = new();
    public List<FolderBuildCondition> directories = [];
    public List<FileBuildCondition> files = [];
    public List<BuildFlagBuildCondition> flags = [];
}
