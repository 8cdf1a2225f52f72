namespace Zelvoran.Economy;

/// <summary>Turns a sideways drag over the carousel into one step to the previous or the next car.</summary>
public sealed class MouseDrag : Component, IPointerDownHandler, IDragHandler
{
    public CarInfo carInfo = null!;

    bool down;
    float dragged;

    public float MinDragDistance => Object.Size.X / 15;

    public void OnPointerDown(PointerEvent e) => (down, dragged) = (true, 0);

    public void OnDrag(PointerEvent e)
    {
        dragged += e.Delta.X;
        if (!down || MathF.Abs(dragged) <= MinDragDistance)
            return;

        down = false;
        if (dragged > 0)
            carInfo.Previous();
        else
            carInfo.Next();
    }
}
