namespace Zelvoran.Runtime;

/// <summary>
/// What the pointer did. <c>Position</c> and <c>Delta</c> are screen units; the world pair is seen through the camera of the thing hit.
/// An event goes to the nearest object, from the one hit upwards, that has an enabled handler for it.
/// </summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta, Vector2 WorldPosition, Vector2 WorldDelta, float Wheel)
{
    public Vector2 PositionIn(Node node) => node.Object.InverseTransformPoint(WorldPosition);

    public Vector2 DeltaIn(Node node) => PositionIn(node) - node.Object.InverseTransformPoint(WorldPosition - WorldDelta);
}

public interface IPointerDownHandler
{
    void OnPointerDown(PointerEvent e);
}

public interface IPointerUpHandler
{
    void OnPointerUp(PointerEvent e);
}

public interface IPointerClickHandler
{
    void OnPointerClick(PointerEvent e);
}

public interface IPointerEnterHandler
{
    void OnPointerEnter(PointerEvent e);
}

public interface IPointerExitHandler
{
    void OnPointerExit(PointerEvent e);
}

public interface IBeginDragHandler
{
    void OnBeginDrag(PointerEvent e);
}

public interface IDragHandler
{
    void OnDrag(PointerEvent e);
}

public interface IEndDragHandler
{
    void OnEndDrag(PointerEvent e);
}

public interface IScrollHandler
{
    void OnScroll(PointerEvent e);
}
