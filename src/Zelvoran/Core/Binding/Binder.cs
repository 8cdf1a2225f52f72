namespace Zelvoran.Core;

/// <summary>A dotted member path, such as "engine.autoSpeed", resolved once and then read and written as a unit.</summary>
public sealed class Binder<T>
{
    private readonly List<DataNode> nodes = [];

    public Binder(Type type, string path)
    {
        foreach (string name in path.Split('.'))
        {
            nodes.Add(new DataNode(type, name));
            type = nodes[^1].NodeType();
        }
    }

    public void Bind(object target, T value, bool asString) => nodes[^1].SetValue(OwnerOfLast(target), value, asString);

    /// <summary>The member's value as a number, whatever its own numeric type.</summary>
    public Number GetValue(object target) => nodes[^1].GetValue(OwnerOfLast(target)) switch
    {
        Number number => number,
        IConvertible convertible => convertible.ToDouble(System.Globalization.CultureInfo.InvariantCulture),
        var other => throw new InvalidCastException($"{other?.GetType().Name ?? "null"} is not a number"),
    };

    private object? OwnerOfLast(object? target)
    {
        for (int i = 0; i < nodes.Count - 1; i++)
            target = nodes[i].GetValue(target);
        return target;
    }
}
