namespace Zelvoran.Services;

/// <summary>A file of the project, relative to its root, that a variant takes in or leaves out.</summary>
public sealed class FileBuildCondition : IBuildCondition
{
    public string path = "";
    public bool include;

    public string FullPath => BuildToolUtils.FullPath(path);
}
