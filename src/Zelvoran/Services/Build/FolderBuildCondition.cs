namespace Zelvoran.Services;

/// <summary>A folder of the project, relative to its root, that a variant takes in or leaves out.</summary>
public sealed class FolderBuildCondition : IBuildCondition
{
    public string path = "";
    public bool include;

    public string FullPath => BuildToolUtils.FullPath(path);
}
