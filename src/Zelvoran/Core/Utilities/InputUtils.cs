namespace Zelvoran.Core;

/// <summary>Tells a tap on the world from one on the interface.</summary>
public static class InputUtils
{
    public static bool PointerOverNothing(TouchPhase phase) => Input.TouchCount > 0 && PointerOverNothing(Input.GetTouch(0), phase);

    // The pointer is the only finger there is.
    public static bool PointerOverNothing(Touch touch) => !EventSystem.IsPointerOverUI;

    public static bool PointerOverNothing(Touch touch, TouchPhase phase) => touch.Phase == phase && PointerOverNothing(touch);

    public static bool PointerHoldOverNothing() => Input.PointerHeld && !EventSystem.IsPointerOverUI;
}
