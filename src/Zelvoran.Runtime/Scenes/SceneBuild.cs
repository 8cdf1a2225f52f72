namespace Zelvoran.Runtime;

/// <summary>
/// A scene built a piece at a time: the root comes first, and each piece adds to it. While the scene's load is held, a frame builds one
/// piece, so that no frame of what shows meanwhile waits for the whole; once the scene may show, the pieces left are built at once.
/// </summary>
public sealed record SceneBuild(Node Root, params IReadOnlyList<Action> Pieces);
