namespace Zelvoran.Runtime;

/// <summary>The pointer and the keys as they stand in this frame. Positions are screen units with y up.</summary>
public static class Input
{
    static readonly Queue<Signal> queue = [];
    static readonly HashSet<Key> held = [];
    static readonly List<Key> pressed = [], released = [];

    enum Kind { Move, Press, Release, Wheel, KeyDown, KeyUp, Text }

    public static Vector2 PointerPosition { get; private set; }
    public static Vector2 PointerDelta { get; private set; }
    public static bool PointerHeld { get; private set; }
    public static bool PointerPressed { get; private set; }
    public static bool PointerReleased { get; private set; }

    /// <summary>Notches turned in this frame; positive is away from the player.</summary>
    public static float Wheel { get; private set; }

    /// <summary>The characters typed in this frame.</summary>
    public static string Typed { get; private set; } = "";

    /// <summary>A text field has the keyboard, so the host should deliver typed text.</summary>
    public static bool WantsText => InputField.Focused != null;

    /// <summary>The mouse counts as one finger while its button is down.</summary>
    public static int TouchCount => PointerHeld || PointerReleased ? 1 : 0;

    /// <summary>The back key: Escape, on release. It is hidden while <see cref="BackKeyOwner"/> is showing.</summary>
    public static bool BackReleased { get; private set; }

    /// <summary>Something that lies over the whole game and keeps the back key to itself while it is active.</summary>
    public static Node? BackKeyOwner { get; set; }

    /// <summary>Every key stroke of this frame in order, repeats included.</summary>
    internal static List<Key> Strokes { get; } = [];

    public static Touch GetTouch(int index)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(index, TouchCount);
        var phase = PointerPressed ? TouchPhase.Began
            : PointerReleased ? TouchPhase.Ended
            : PointerDelta == Vector2.Zero ? TouchPhase.Stationary
            : TouchPhase.Moved;
        return new Touch(0, PointerPosition, PointerDelta, phase);
    }

    public static bool KeyPressed(Key key) => pressed.Contains(key);

    public static bool KeyReleased(Key key) => released.Contains(key);

    public static bool KeyHeld(Key key) => held.Contains(key);

    internal static void Reset()
    {
        queue.Clear();
        held.Clear();
        (PointerPosition, PointerHeld, BackKeyOwner) = (default, false, null);
        Step();
    }

    /// <summary>Takes in what the host has fed, up to one press or release, so that even the shortest click shows as both.</summary>
    internal static void Step()
    {
        var before = PointerPosition;
        (PointerPressed, PointerReleased, Wheel, Typed) = (false, false, 0, "");
        pressed.Clear();
        released.Clear();
        Strokes.Clear();
        while (!PointerReleased && (!PointerPressed || ClicksAreWaiting()) && queue.TryDequeue(out var signal))
            Apply(signal);
        BackReleased = KeyReleased(Key.Escape) && BackKeyOwner?.Object.ActiveInHierarchy != true;
        PointerDelta = PointerPressed ? Vector2.Zero : PointerPosition - before;
    }

    // At a low frame rate fast clicks would pile up, so then a whole click goes into one frame.
    static bool ClicksAreWaiting()
    {
        foreach (var signal in queue)
        {
            if (signal.Kind == Kind.Press)
                return true;
        }
        return false;
    }

    static void Apply(in Signal signal)
    {
        switch (signal.Kind)
        {
            case Kind.Move:
                PointerPosition = signal.Point;
                break;
            case Kind.Press when !PointerHeld:
                PointerHeld = PointerPressed = true;
                break;
            case Kind.Release when PointerHeld:
                (PointerHeld, PointerReleased) = (false, true);
                break;
            case Kind.Wheel:
                Wheel += signal.Point.Y;
                break;
            case Kind.KeyDown:
                Strokes.Add(signal.Key);
                if (held.Add(signal.Key))
                    pressed.Add(signal.Key);
                break;
            case Kind.KeyUp:
                if (held.Remove(signal.Key))
                    released.Add(signal.Key);
                break;
            case Kind.Text:
                Typed += signal.Text;
                break;
        }
    }

    readonly record struct Signal(Kind Kind, Vector2 Point = default, Key Key = default, string? Text = null);

    /// <summary>Where the host hands in what the player does; the game sees it from the next frame on.</summary>
    public static class Feed
    {
        public static void Move(Vector2 position) => queue.Enqueue(new Signal(Kind.Move, position));

        public static void Press() => queue.Enqueue(new Signal(Kind.Press));

        public static void Release() => queue.Enqueue(new Signal(Kind.Release));

        public static void Wheel(float notches) => queue.Enqueue(new Signal(Kind.Wheel, new Vector2(0, notches)));

        public static void Key(Key key, bool down) => queue.Enqueue(new Signal(down ? Kind.KeyDown : Kind.KeyUp, Key: key));

        public static void Text(string text) => queue.Enqueue(new Signal(Kind.Text, Text: text));
    }
}
