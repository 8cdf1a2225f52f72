namespace Zelvoran.Runtime;

/// <summary>Fades everything below it, or lets touches through it.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1;
    public bool BlocksTouch { get; set; } = true;

    /// <summary>Whether the controls below it answer.</summary>
    public bool Interactable { get; set; } = true;
}
