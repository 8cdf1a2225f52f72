namespace Zelvoran.Runtime;

/// <summary>Makes its object, and every picture below it that takes the pointer, clickable. It has no look of its own.</summary>
public class Button : Component, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler, IPointerEnterHandler, IPointerExitHandler
{
    public event Action? Clicked;

    public bool Interactable { get; set => SetState(ref field, value); } = true;
    public bool IsPressed { get; private set => SetState(ref field, value); }
    public bool IsHovered { get; private set => SetState(ref field, value); }

    /// <summary>Does what a click does.</summary>
    public virtual void Click()
    {
        if (Interactable)
            Clicked?.Invoke();
    }

    public void RemoveAllListeners() => Clicked = null;

    public virtual void OnPointerDown(PointerEvent e) => IsPressed = Interactable;

    public virtual void OnPointerUp(PointerEvent e) => IsPressed = false;

    public virtual void OnPointerClick(PointerEvent e) => Click();

    public virtual void OnPointerEnter(PointerEvent e) => IsHovered = true;

    public virtual void OnPointerExit(PointerEvent e) => IsHovered = false;

    /// <summary>It has become pressed, hovered or interactable, or has stopped being so.</summary>
    protected virtual void OnStateChanged()
    {
    }

    protected override void OnDisable() => IsPressed = IsHovered = false;

    void SetState(ref bool state, bool value)
    {
        if (state == value)
            return;

        state = value;
        OnStateChanged();
    }
}
