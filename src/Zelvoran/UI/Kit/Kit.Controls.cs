namespace Zelvoran.UI;

public static partial class Kit
{
    /// <summary>A window onto taller (or wider) content. Give it a height, let it grow or make it fill its parent.</summary>
    public static ScrollView Scroll(Node content, bool horizontal = false)
    {
        var view = Area(content).Blocking().Add<RectMask>().Carrying(new ScrollView { Horizontal = horizontal });
        view.Content = content.Object;
        return view;
    }

    public static Toggle Switch(Action<bool>? onChanged = null)
    {
        var toggle = Area(Side(Theme.Grey, Anchor.Left).As(out var off), Side(Theme.Green, Anchor.Right).As(out var on))
            .Sized(148, 80).Blocking().Carrying(new Toggle { OnMark = on, OffMark = off });
        toggle.Changed += onChanged;
        return toggle;

        static Image Side(Color color, Vector2 knob) => Box(color, 40, 6).Fill().With(Box(Color.White, 40, 6).Sized(80).At(knob));
    }

    public static Slider Slider(Action<float>? onChanged = null)
    {
        var slider = Area(
                Area(Box(Theme.DeepIndigo, 16, 6).Fill(), Box(Theme.Green, 16, 6).Fill().As(out var fill)).Fill(new Insets(32, 20)),
                Area(Box(Color.White, 32, 6).Sized(64).As(out var handle)).Fill(new Insets(32, 0)))
            .Tall(72).Blocking().Carrying(new Slider { Fill = fill.Object, Handle = handle.Object });
        slider.Changed += onChanged;
        return slider;
    }

    /// <summary>A white box to type into; more than one line makes it wrap.</summary>
    public static InputField Field(string? placeholderKey = null, bool password = false, int lines = 1)
    {
        var label = Line(Label());
        var placeholder = Line(Label(placeholderKey, color: Theme.Grey));
        return Box(Color.White, 24, 5).With(Area(placeholder, label).Fill(new Insets(24, 12)).Add<RectMask>()).Tall(56 + lines * 48).Blocking()
            .Carrying(new InputField { Label = label, Placeholder = placeholder, IsPassword = password, MultiLine = lines > 1 });

        Text Line(Text text) => text.Fill().Do(it => (it.Wrap, it.Alignment) = (lines > 1, lines > 1 ? Anchor.TopLeft : Anchor.Left));
    }

    /// <summary>How tall a form's warning is, and how far it keeps from the field it is about and from the row above.</summary>
    public const float NoteHeight = 56, NoteGap = 4;

    /// <summary>
    /// What a row of a form needs above it, beyond its column's own gap, to hold a warning that covers neither its field nor the row
    /// above.
    /// </summary>
    public static Insets RoomForNote(float columnGap) => new(0, NoteHeight + 2 * NoteGap - columnGap, 0, 0);

    /// <summary>Shows a form's warning just above the field it is about, in the room the form keeps there.</summary>
    public static void ShowAbove(this SceneObject note, SceneObject field)
    {
        note.SetActive(true);
        note.Pivot = new Vector2(0.5f, 0);
        note.Position = field.TransformPoint(new Vector2(field.Rect.Center.X, field.Rect.Max.Y + NoteGap));
    }
}
