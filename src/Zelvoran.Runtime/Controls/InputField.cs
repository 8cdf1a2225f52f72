using System.Globalization;

namespace Zelvoran.Runtime;

/// <summary>A text that the player edits. A press gives it the keyboard; Enter, Tab or a press elsewhere takes it away.</summary>
public class InputField : Component, IPointerDownHandler
{
    const double BlinkSeconds = 0.5;

    string value = "";
    int caret;
    bool caretLit;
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
        set => Edit(value, value.Length);
    }

    public void Focus()
    {
        if (!Interactable || IsFocused)
            return;

        Focused?.Blur();
        (Focused, focusFrame, caret) = (this, Time.Frame, value.Length);
        Redraw();
    }

    public void Blur()
    {
        if (!IsFocused)
            return;

        Focused = null;
        Redraw();
        EndEdit?.Invoke(value);
    }

    public void OnPointerDown(PointerEvent e) => Focus();

    protected override void OnEnable() => Redraw();

    protected override void OnDisable() => Blur();

    protected override void Update()
    {
        // The Tab that brought the keyboard here must not send it on again.
        if (!IsFocused || focusFrame == Time.Frame)
            return;

        Insert(Input.Typed);
        foreach (var key in Input.Strokes)
            Stroke(key);
        if (caretLit != long.IsEvenInteger((long)(Time.RealNow / BlinkSeconds)))
        {
            caretLit = !caretLit;
            Redraw();
        }
    }

    void Stroke(Key key)
    {
        switch (key)
        {
            case Key.Backspace: Edit(value[..Previous()] + value[caret..], Previous()); break;
            case Key.Delete: Edit(value[..caret] + value[Next()..], caret); break;
            case Key.Left: Edit(value, Previous()); break;
            case Key.Right: Edit(value, Next()); break;
            case Key.Home: Edit(value, 0); break;
            case Key.End: Edit(value, value.Length); break;
            case Key.V when Input.KeyHeld(Key.Control): Insert(Application.Host.Clipboard?.Text ?? ""); break;
            case Key.Tab: FocusNext(); break;
            case Key.Enter when MultiLine: Insert("\n"); break;
            case Key.Enter:
                Blur();
                Submitted?.Invoke(value);
                break;
        }
    }

    int Previous() => StringInfo.ParseCombiningCharacters(value).LastOrDefault(start => start < caret);

    int Next() => caret + StringInfo.GetNextTextElementLength(value, caret);

    void FocusNext()
    {
        var fields = Scenes.FindAll<InputField>(includeInactive: false).FindAll(other => other.Interactable || other == this);
        fields[(fields.IndexOf(this) + 1) % fields.Count].Focus();
    }

    void Insert(string text)
    {
        if (text == "")
            return;

        text = string.Concat(text.Where(c => !char.IsControl(c) || (MultiLine && c == '\n')));
        if (CharacterLimit > 0 && value.Length + text.Length > CharacterLimit)
        {
            int room = Math.Max(0, CharacterLimit - value.Length);
            text = text[..(room > 0 && char.IsHighSurrogate(text[room - 1]) ? room - 1 : room)];
        }
        Edit(value.Insert(caret, text), caret + text.Length);
    }

    void Edit(string newValue, int newCaret)
    {
        bool changed = newValue != value;
        (value, caret) = (newValue, newCaret);
        Redraw();
        if (changed)
            Changed?.Invoke(value);
    }

    void Redraw()
    {
        string shown = IsPassword ? new string('•', value.Length) : value;
        Label.RichText = false;
        Label.Value = IsFocused ? shown.Insert(caret, caretLit ? "|" : " ") : shown;
        Placeholder?.SetActive(value == "" && !IsFocused);
    }
}
