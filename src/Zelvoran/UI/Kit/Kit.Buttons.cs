namespace Zelvoran.UI;

// Buttons are silent: whoever handles the click plays its sound.
public static partial class Kit
{
    private const float PressedScale = 1.07f;

    // Within the margin between a side slot and the screen's edge; two lines of the smallest text.
    private const float SideCaptionOverhang = 12.5f, SideCaptionHeight = 72;

    /// <summary>A labelled button. It fills a column's width; in a row, let it grow or give it a width.</summary>
    public static RippleButton Button(string? key, Tone tone, Action? onClick = null) => Button(tone, onClick, Outlined(key, Theme.ButtonSize));

    /// <summary>A button around any content, which is laid out as a centred row.</summary>
    public static RippleButton Button(Tone tone, Action? onClick, params ReadOnlySpan<Node?> content)
    {
        var button = Row(12, content).Padded(new Insets(24, 6, 24, 20)).Backed(Slab(tone).As(out var slab)).Tall(Theme.ButtonHeight)
            .Named(nameof(Button)).Clickable(onClick);
        button.slab = slab;
        return button;
    }

    /// <summary>A button with a currency icon and an amount.</summary>
    public static RippleButton PriceButton(string icon, out Text price, Action? onClick = null, Tone tone = Tone.Buy) =>
        Button(tone, onClick, Icon(icon, 60), Outlined(null, Theme.ButtonSize).As(out price));

    public static RippleButton VideoButton(string? key, Action? onClick = null) =>
        Button(Tone.Video, onClick, Icon("ui/video", 64), Outlined(key, Theme.ButtonSize));

    public static RippleButton IconButton(string icon, Tone tone, Action? onClick = null, float size = 112) =>
        Button(tone, onClick, Icon(icon, size * 0.62f)).Padded(new Insets(0, 0, 0, 12)).Sized(size).Named(icon);

    public static RippleButton CloseButton(Action onClick) =>
        Stack(Icon("ui/close", 56)).Padded(new Insets(0, 0, 0, 12)).Backed(Slab(Tone.Danger, 52)).Sized(104).Named("Close").Clickable(onClick);

    /// <summary>A free-standing picture at the side of the race, with room for a caption across its foot.</summary>
    public static RippleButton SideButton(string icon, Action? onClick, Node? caption = null) =>
        Area(Icon(icon, 128).Pinned(Anchor.Center, 0, 4), caption?.Across(0, -6).Tall(40)).Sized(140).Named(icon).Clickable(onClick);

    /// <summary>A side button named at its foot. A long name takes a second line over the picture and reaches into the margin beside it.</summary>
    public static RippleButton SideButton(string icon, Action? onClick, string captionKey) =>
        SideButton(icon, onClick).Do(button => button.Object.AddChild(Outlined(captionKey, Theme.SmallestSize).Wrapped()
            .Do(caption => caption.Alignment = Anchor.Bottom).Across(0, -6, -SideCaptionOverhang).Tall(SideCaptionHeight)));

    /// <summary>Makes the whole rectangle of anything a button. A press scale of 1 keeps it still.</summary>
    public static RippleButton Clickable(this Node node, Action? onClick = null, float pressedScale = PressedScale)
    {
        var button = node.Blocking().Add(new RippleButton { activeScale = pressedScale });
        button.onClick += onClick;
        return button;
    }

    /// <summary>Lets the rectangle catch the pointer, so that nothing behind it is hit.</summary>
    public static T Blocking<T>(this T node) where T : Node
    {
        (node.Find<Graphic>() ?? node.Add(new Image())).RaycastTarget = true;
        return node;
    }
}
