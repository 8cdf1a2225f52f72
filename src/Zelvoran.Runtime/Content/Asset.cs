namespace Zelvoran.Runtime;

/// <summary>A table loaded from content/data. It may also hold run-time state, which lasts until it is unloaded.</summary>
public abstract class Asset
{
    /// <summary>The name it was loaded by; empty for one that stands inside another table.</summary>
    public string ResourceName { get; internal set; } = "";

    /// <summary>Runs once the file is read. Check the entries here with <see cref="Require"/>.</summary>
    protected virtual void OnLoaded()
    {
    }

    /// <summary>Refuses the file unless the condition holds. The problem should name the entry.</summary>
    protected static void Require(bool condition, string problem)
    {
        if (!condition)
            throw new InvalidDataException(problem);
    }

    internal void Loaded() => OnLoaded();
}
