namespace Zelvoran.Core;

public delegate bool Condition();

/// <summary>A set of conditions of which any one is enough.</summary>
public sealed class Conditions(params Condition[] conditions)
{
    public bool R => Array.Exists(conditions, static condition => condition());

    public static Conditions From(params Condition[] conditions) => new(conditions);
}
