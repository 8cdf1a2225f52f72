namespace Zelvoran.Runtime;

// TODO: holds only its name until drawing exists.
public sealed class RigData
{
    public string Name { get; private init; } = "";

    public static RigData Load(string name) => new() { Name = name };
}
