namespace Zelvoran.Runtime;

/// <summary>A part of the interface that fills its object's rectangle.</summary>
public abstract class Graphic : Renderer
{
    private protected Graphic()
    {
    }

    /// <summary>Whether a touch stops here.</summary>
    public bool RaycastTarget { get; set; }
}
