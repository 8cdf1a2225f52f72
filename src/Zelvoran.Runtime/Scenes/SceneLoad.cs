namespace Zelvoran.Runtime;

/// <summary>A scene on its way in. Progress stops at 0.9 while activation is held.</summary>
public sealed class SceneLoad
{
    internal SceneLoad(string name, bool replaces) => (Name, Replaces) = (name, replaces);

    public string Name { get; }
    public bool AllowActivation { get; set; } = true;
    public bool IsDone { get; internal set; }
    public float Progress => IsDone ? 1 : Root != null ? 0.9f : Build is { } build ? 0.9f * PiecesBuilt / (build.Pieces.Count + 1) : 0;

    internal bool Replaces { get; }
    internal SceneObject? Root { get; set; }
    internal SceneBuild? Build { get; set; }
    internal int PiecesBuilt { get; set; }
}
