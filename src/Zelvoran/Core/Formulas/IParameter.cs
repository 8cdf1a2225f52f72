namespace Zelvoran.Core;

/// <summary>A node of the balance graph.</summary>
public interface IParameter
{
    event Action<IParameter>? Changed;

    Number Value { get; set; }
    string Name { get; set; }
    string Description { get; }
}
