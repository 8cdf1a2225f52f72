namespace Zelvoran.Runtime;

/// <summary>A recipe for an object tree. Every copy is built anew, so its inner references point into that copy.</summary>
public sealed class Template<T>(Func<T> build) where T : Node
{
    /// <summary>Builds a copy; it wakes once it is under an active parent.</summary>
    public T Instantiate(Node? parent = null)
    {
        var copy = build();
        copy.Object.SetParent(parent);
        return copy;
    }
}
