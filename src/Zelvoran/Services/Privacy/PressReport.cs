namespace Zelvoran.Services;

/// <summary>Tells when the pointer goes down on its object, before the click that may follow.</summary>
public sealed class PressReport : Component, IPointerDownHandler
{
    public Action? pressed;

    public void OnPointerDown(PointerEvent e) => pressed?.Invoke();
}
