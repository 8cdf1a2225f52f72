/*
 * Each frame, Step finds the object under the pointer and turns the state of Input into handler
 * calls. Hover is settled first, then the wheel, then a press or drag, and last a release. Events
 * climb from the object hit to the nearest ancestor with an enabled handler. The static fields
 * carry one gesture from its press to its release, so Step has to run after Input.Step.
 */
namespace Zelvoran.Runtime;

/// <summary>Turns the pointer into presses, clicks, drags and wheel turns on whatever is drawn on top.</summary>
public static class EventSystem
{
    /// <summary>
    /// In screen units, measured straight from the press position: 12 across and 16 up make 20 and
    /// start a drag.
    /// </summary>
    const float DragThreshold = 20;

    static SceneObject? hovered;
    static SceneObject? pressed;
    /// <summary>
    /// Can differ from pressed: pressing a button inside a list sets pressed to the button and
    /// dragged to the list.
    /// </summary>
    static SceneObject? dragged;
    /// <summary>
    /// Kept from the press, so that a whole gesture is measured through one camera even when the
    /// pointer leaves the object.
    /// </summary>
    static Camera? pressCamera;
    static Vector2 pressPosition;
    static bool dragging;

    /// <summary>While it is off, the interface still covers the world but reacts to nothing.</summary>
    public static bool Enabled { get; set; } = true;

    /// <summary>Whether the pointer was over the interface when this frame began, before any click changed it.</summary>
    public static bool IsPointerOverUI { get; private set; }

    /// <summary>The topmost object that takes the pointer at a screen position.</summary>
    public static SceneObject? Hit(Vector2 screenPoint) => Picking.At(screenPoint)?.Object;

    /// <summary>The object that a click at a screen position would reach.</summary>
    public static SceneObject? ClickTarget(Vector2 screenPoint) => Nearest<IPointerClickHandler>(Hit(screenPoint));

    /// <summary>The objects that clicks at each of the screen positions would reach, from one look over the screen.</summary>
    public static void ClickTargets(ReadOnlySpan<Vector2> screenPoints, Span<Graphic?> hits, Span<SceneObject?> targets)
    {
        Picking.At(screenPoints, hits);
        for (int i = 0; i < screenPoints.Length; i++)
            targets[i] = Nearest<IPointerClickHandler>(hits[i]?.Object);
    }

    internal static void Reset()
    {
        hovered = pressed = dragged = null;
        (pressCamera, dragging, Enabled, IsPointerOverUI) = (null, false, true, false);
        InputField.Focused = null;
    }

    /// <summary>What was under, pressed or dragged in a scene gone since takes no further events, since none can reach it now.</summary>
    internal static void LetGoOfGoneScenes()
    {
        hovered = Kept(hovered);
        pressed = Kept(pressed);
        dragged = Kept(dragged);
        // Without a camera, later events of the gesture carry screen units as their world pair.
        if (pressCamera is { } camera && !Scenes.Holds(camera.Object))
            pressCamera = null;
        if (InputField.Focused is { } field && !Scenes.Holds(field.Object))
            InputField.Focused = null;

        static SceneObject? Kept(SceneObject? node) => node != null && Scenes.Holds(node) ? node : null;
    }

    internal static void Step()
    {
        // An idle pointer skips the search of the screen, and the hover and IsPointerOverUI keep
        // their last values. TouchCount is still 1 in the frame of a release, so a release without
        // movement gets through.
        if (Input.TouchCount == 0 && Input.Wheel == 0 && Input.PointerDelta == Vector2.Zero)
            return;

        var hit = Hit(Input.PointerPosition);
        var camera = hit == null ? null : Picking.CameraOf(hit);
        // Set before the hit is dropped below, so a locked or switched-off interface still counts
        // as covering the world.
        IsPointerOverUI = hit != null;
        if (!Enabled || IsLocked(hit))
            hit = null;

        var here = Describe(camera);
        // An object that handles only the exit must be tracked too, or it would never be told that
        // the pointer left.
        Hover(Nearest<IPointerEnterHandler>(hit) ?? Nearest<IPointerExitHandler>(hit), here);
        if (Input.Wheel != 0)
            Send<IScrollHandler>(Nearest<IScrollHandler>(hit), here, static (h, e) => h.OnScroll(e));

        if (Input.PointerPressed)
            Press(hit, camera, here);
        else if (Input.TouchCount > 0)
            Drag(Describe(pressCamera));
        // Not an else, because Input can put a press and its release into one frame; Press has
        // then already set the fields that Release reads.
        if (Input.PointerReleased)
            Release(hit, Describe(pressCamera));
    }

    /// <summary>
    /// One group that is not interactable, on the object or on any ancestor, locks it.
    /// </summary>
    static bool IsLocked(SceneObject? hit) => hit != null && (hit.Find<CanvasGroup>() is { Interactable: false } || IsLocked(hit.Parent));

    static PointerEvent Describe(Camera? camera)
    {
        var (position, delta) = (Input.PointerPosition, Input.PointerDelta);
        if (camera is not { IsDestroyed: false })
            return new PointerEvent(position, delta, position, delta, Input.Wheel);

        var world = camera.ScreenToWorld(position);
        // The world movement is the difference of two converted points, so it follows the camera's
        // scale.
        return new PointerEvent(position, delta, world, world - camera.ScreenToWorld(position - delta), Input.Wheel);
    }

    static void Hover(SceneObject? target, PointerEvent e)
    {
        if (target == hovered)
            return;

        Send<IPointerExitHandler>(hovered, e, static (h, e) => h.OnPointerExit(e));
        hovered = target;
        Send<IPointerEnterHandler>(hovered, e, static (h, e) => h.OnPointerEnter(e));
    }

    static void Press(SceneObject? hit, Camera? camera, PointerEvent e)
    {
        (pressCamera, pressPosition, dragging) = (camera, e.Position, false);
        // Found by a wider search than dragged: a handler for either down or click will do.
        pressed = PressTarget(hit);
        dragged = Nearest<IDragHandler>(hit);
        // Pressing anywhere but on the focused field takes the keyboard from it, before the new
        // target hears of the press.
        if (InputField.Focused is { } field && field.Object != pressed)
            field.Blur();
        Send<IPointerDownHandler>(pressed, e, static (h, e) => h.OnPointerDown(e));
    }

    static void Drag(PointerEvent e)
    {
        if (dragged == null || e.Delta == Vector2.Zero)
            return;

        if (!dragging)
        {
            // Movement up to here is not made up for later: the first OnDrag carries only the
            // delta of its own frame.
            if (Vector2.Distance(e.Position, pressPosition) < DragThreshold)
                return;

            // Dragging a list by one of its buttons is not a click on that button.
            dragging = true;
            // Lifting clears pressed, which rules out the click at release. When one object
            // handles both, it stays pressed and can still be clicked after the drag.
            if (pressed != dragged)
                Lift(e);
            Send<IBeginDragHandler>(dragged, e, static (h, e) => h.OnBeginDrag(e));
        }

        Send<IDragHandler>(dragged, e, static (h, e) => h.OnDrag(e));
    }

    static void Release(SceneObject? hit, PointerEvent e)
    {
        // Decided before Lift clears pressed. Comparing press targets rather than hits lets a
        // click start on a button's label and end on its icon.
        bool clicked = pressed != null && pressed == PressTarget(hit);
        Lift(e);
        if (clicked)
            Send<IPointerClickHandler>(Nearest<IPointerClickHandler>(hit), e, static (h, e) => h.OnPointerClick(e));
        if (dragging)
            Send<IEndDragHandler>(dragged, e, static (h, e) => h.OnEndDrag(e));
        (dragged, dragging) = (null, false);
    }

    static void Lift(PointerEvent e)
    {
        // Cleared before the handler runs, so the press is already over for any code it calls.
        // After a drag has lifted the press, this is null and no second up event is sent.
        var lifted = pressed;
        pressed = null;
        Send<IPointerUpHandler>(lifted, e, static (h, e) => h.OnPointerUp(e));
    }

    static SceneObject? PressTarget(SceneObject? hit)
    {
        while (hit != null && !Handles<IPointerDownHandler>(hit) && !Handles<IPointerClickHandler>(hit))
            hit = hit.Parent;
        return hit;
    }

    static SceneObject? Nearest<T>(SceneObject? hit)
    {
        while (hit != null && !Handles<T>(hit))
            hit = hit.Parent;
        return hit;
    }

    static bool Handles<T>(SceneObject target)
    {
        foreach (var component in target.components)
        {
            // Disabled handlers do not count, so the search goes on to the parent.
            if (component is T && component.IsActiveAndEnabled)
                return true;
        }
        return false;
    }

    static void Send<T>(SceneObject? target, PointerEvent e, Action<T, PointerEvent> call)
    {
        // Count is read again on each pass, since a handler may add or remove components. Every
        // enabled handler on the object is called, not just the first.
        for (int i = 0; target != null && i < target.components.Count; i++)
        {
            // Inside the loop, so that one failing handler is logged and the rest still get the
            // event.
            try
            {
                if (target.components[i] is { IsActiveAndEnabled: true } and T handler)
                    call(handler, e);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }
}
