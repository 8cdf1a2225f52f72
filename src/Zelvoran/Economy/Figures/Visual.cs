namespace Zelvoran.Economy;

/// <summary>Marks where the generator with this index stands.</summary>
public sealed class Visual : Component
{
    public int id;
}
