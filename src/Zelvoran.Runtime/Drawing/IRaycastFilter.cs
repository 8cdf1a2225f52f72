namespace Zelvoran.Runtime;

/// <summary>A component that lets some touches pass through the graphic on its object.</summary>
public interface IRaycastFilter
{
    bool Accepts(Vector2 screenPoint);
}
