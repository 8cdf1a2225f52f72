namespace Zelvoran.Runtime;

// TODO: holds only its name until drawing exists.
public sealed class Sprite
{
    public string Name { get; private init; } = "";

    public static Sprite Load(string name) => new() { Name = name };
}
