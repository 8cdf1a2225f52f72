/*
 * Turns typed text, key strokes and presses into edits of one string, mirrored in a label with its
 * caret or selection. While the field holds the shared Focused slot, Update hands typed text to
 * Insert and keys to Stroke; changes to the text end in Edit, which stores it, sets the caret,
 * redraws and raises Changed. Focus blurs the previous holder before taking the slot. Label must
 * be set before the field is enabled, since a redraw writes to it.
 */
namespace Zelvoran.Runtime;

/// <summary>A text that the player edits. A press gives it the keyboard; Enter, Tab or a press elsewhere takes it away.</summary>
public class InputField : Component, IPointerDownHandler, IDragHandler
{
    const double BlinkSeconds = 0.5;

    string value = "";
    /// <summary>
    /// Indexes into value, from 0 to its length. The selection lies between them, anchor being the
    /// end that stays put; when they are equal nothing is selected.
    /// </summary>
    int caret, anchor;
    double editedAt;
    long focusFrame;

    public event Action<string>? Changed;

    /// <summary>The field has lost the keyboard.</summary>
    public event Action<string>? EndEdit;

    /// <summary>Enter was pressed in a field of one line.</summary>
    public event Action<string>? Submitted;

    public static InputField? Focused { get; internal set; }

    public Text Label { get; set; } = null!;

    /// <summary>Shown while the field is empty and without the keyboard.</summary>
    public Node? Placeholder { get; set; }

    public bool IsPassword { get; set; }
    public bool MultiLine { get; set; }
    public bool Interactable { get; set; } = true;

    /// <summary>0 for no limit.</summary>
    public int CharacterLimit { get; set; }

    public bool IsFocused => Focused == this;

    public string Value
    {
        get => value;
        // Here value is the incoming text, not the field. Its length may exceed that of the
        // printable text, and MoveCaret clamps it.
        set => Edit(Printable(value), value.Length);
    }

    int SelectionStart => Math.Min(caret, anchor);
    int SelectionEnd => Math.Max(caret, anchor);

    public void Focus()
    {
        if (!Interactable || IsFocused)
            return;

        Focused?.Blur();
        (Focused, focusFrame) = (this, Time.Frame);
        Edit(value, value.Length);
    }

    public void Blur()
    {
        if (!IsFocused)
            return;

        // Cleared before the redraw and the event, so that the caret goes, the placeholder can
        // return and handlers see the field unfocused.
        Focused = null;
        Redraw();
        EndEdit?.Invoke(value);
    }

    public void OnPointerDown(PointerEvent e)
    {
        // Focus puts the caret at the end, so the pressed position has to be applied after it.
        Focus();
        MoveCaret(Label.IndexAt(e.PositionIn(Label)), Input.KeyHeld(Key.Shift));
    }

    public void OnDrag(PointerEvent e) => MoveCaret(Label.IndexAt(e.PositionIn(Label)), selecting: true);

    protected override void OnEnable() => Redraw();

    protected override void OnDisable() => Blur();

    protected override void Update()
    {
        // The Tab that brought the keyboard here must not send it on again.
        if (!IsFocused || focusFrame == Time.Frame)
            return;

        if (Input.Typed != "")
            Insert(Input.Typed);
        foreach (var key in Input.Strokes)
            Stroke(key);
        ShowCaret();
    }

    void Stroke(Key key)
    {
        bool shift = Input.KeyHeld(Key.Shift), control = Input.KeyHeld(Key.Control), selected = caret != anchor;
        switch (key)
        {
            case Key.Backspace or Key.Delete:
                // With nothing selected, one neighbour is selected and then removed: in abc with
                // the caret at 1, Delete selects b and leaves ac. At the text's edge the clamp
                // selects nothing.
                if (!selected)
                    MoveCaret(caret + (key == Key.Delete ? 1 : -1), selecting: true);
                Insert("");
                break;
            case Key.Left: MoveCaret(selected && !shift ? SelectionStart : caret - 1, shift); break;
            case Key.Right: MoveCaret(selected && !shift ? SelectionEnd : caret + 1, shift); break;
            case Key.Home: MoveCaret(0, shift); break;
            case Key.End: MoveCaret(value.Length, shift); break;
            case Key.A when control: (anchor, caret) = (0, value.Length); break;
            case Key.C or Key.X when control && selected && !IsPassword:
                Application.Host.Clipboard?.Text = value[SelectionStart..SelectionEnd];
                if (key == Key.X)
                    Insert("");
                break;
            case Key.V when control: Insert(Application.Host.Clipboard?.Text ?? ""); break;
            case Key.Tab: FocusNext(); break;
            case Key.Enter when MultiLine: Insert("\n"); break;
            case Key.Enter:
                Blur();
                Submitted?.Invoke(value);
                break;
        }
    }

    void MoveCaret(int index, bool selecting)
    {
        (caret, editedAt) = (Math.Clamp(index, 0, value.Length), Time.RealNow);
        anchor = selecting ? anchor : caret;
        ShowCaret();
    }

    void FocusNext()
    {
        // This field stays in the list even when it is not interactable, so that IndexOf can find
        // it; the remainder wraps from the last field to the first.
        var fields = Scenes.FindAll<InputField>(includeInactive: false).FindAll(other => other.Interactable || other == this);
        fields[(fields.IndexOf(this) + 1) % fields.Count].Focus();
    }

    // Our fonts have nothing beyond the basic plane, so leaving it out also keeps one letter to one index.
    string Printable(string text) => string.Concat(text.Where(c => !char.IsSurrogate(c) && (!char.IsControl(c) || (MultiLine && c == '\n'))));

    /// <summary>Replaces the selection.</summary>
    void Insert(string text)
    {
        // Selected text does not count against the limit: with a limit of 5, pasting wxyz over the
        // bc of abcd leaves ad, has room for wxy and gives awxyd with the caret at 4.
        string rest = value[..SelectionStart] + value[SelectionEnd..];
        text = Printable(text);
        if (CharacterLimit > 0)
            text = text[..Math.Clamp(CharacterLimit - rest.Length, 0, text.Length)];
        Edit(rest.Insert(SelectionStart, text), SelectionStart + text.Length);
    }

    void Edit(string newValue, int newCaret)
    {
        bool changed = newValue != value;
        // Stored before MoveCaret, which clamps to the new length. Changed comes last, so that
        // handlers find text, caret and label in step.
        value = newValue;
        MoveCaret(newCaret, selecting: false);
        Redraw();
        if (changed)
            Changed?.Invoke(value);
    }

    void Redraw()
    {
        // What is typed keeps its size and slides within the field instead.
        (Label.RichText, Label.MinFontSize) = (false, Label.FontSize);
        Label.Value = IsPassword ? new string('•', value.Length) : value;
        Placeholder?.SetActive(value == "" && !IsFocused);
        ShowCaret();
    }

    /// <summary>
    /// The flag flips each half second after the last caret move: 0.3 seconds gives 0, even and
    /// true; 0.7 gives 1 and false.
    /// </summary>
    void ShowCaret() => Label.Editing = IsFocused ? (caret, anchor, long.IsEvenInteger((long)((Time.RealNow - editedAt) / BlinkSeconds))) : null;
}
