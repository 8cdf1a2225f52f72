namespace Zelvoran.Runtime;

/// <summary>A table's reference to another table, written as its resource name.</summary>
public sealed class AssetLink<T>(T value) where T : Asset
{
    public T Value { get; } = value;

    public static implicit operator T(AssetLink<T> link) => link.Value;
}
