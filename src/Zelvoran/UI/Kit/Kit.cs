namespace Zelvoran.UI;

/// <summary>The themed widgets that every screen is built from. This file holds the containers and surfaces.</summary>
public static partial class Kit
{
    public static SceneObject Column(float gap, params ReadOnlySpan<Node?> children) => Group(new VerticalLayout { Gap = gap }, children);

    public static SceneObject Row(float gap, params ReadOnlySpan<Node?> children) => Group(new HorizontalLayout { Gap = gap }, children);

    /// <summary>Lays its children over one another, and is as large as the largest.</summary>
    public static SceneObject Stack(params ReadOnlySpan<Node?> children) => Group(new StackLayout(), children);

    public static SceneObject Grid(int columns, Vector2 cell, float gap, params ReadOnlySpan<Node?> children) =>
        Group(new GridLayout { Columns = columns, CellSize = cell, Gap = gap, AlignLastRow = true }, children);

    /// <summary>A plain rectangle whose children place themselves.</summary>
    public static SceneObject Area(params ReadOnlySpan<Node?> children) => new("Area", children);

    /// <summary>Takes up the spare room of its row or column.</summary>
    public static SceneObject Spacer() => new SceneObject("Spacer").Grow();

    /// <summary>A rounded rectangle, with an ink outline of the given width.</summary>
    public static Image Box(Color color, float radius = Theme.CardRadius, float outline = 0) =>
        new SceneObject("Box").Add(new Image { Color = color, Radius = radius, OutlineColor = Theme.Ink, OutlineWidth = outline });

    /// <summary>The ink line round a rounded rectangle, with nothing inside.</summary>
    public static Image Outline(float radius, float width = Theme.Line) => Box(Color.White, radius, width).Do(box => box.Hollow = true);

    /// <summary>Puts a background behind a row, a column or a stack.</summary>
    public static T Backed<T>(this T node, Node background) where T : Node
    {
        node.Object.AddChild(background.Fill()).Object.SetAsFirstSibling();
        return node;
    }

    /// <summary>Makes a row or a column a cream card, for use on indigo.</summary>
    public static T OnCard<T>(this T group, float padding = 20) where T : Node =>
        group.Padded(padding).Backed(Box(Theme.Cream, Theme.CardRadius, Theme.Line));

    /// <summary>Sinks a row or a column into a cream card or a popup.</summary>
    public static T InWell<T>(this T group, float padding = 20) where T : Node => group.Padded(padding).Backed(Box(Theme.Sand));

    public static Slab Slab(Tone tone, float radius = 30, float lip = 16)
    {
        var slab = SceneObject.Create<Slab>(
            Box(default, radius).Fill().As(out var lipBox),
            Box(default, radius).Fill(new Insets(0, 0, 0, lip)).As(out var faceBox),
            Box(Theme.Gloss, radius / 2).Anchored(new Vector2(0, 0.64f), Vector2.One)
                .Do(gloss => gloss.Object.SetOffsets(new Vector2(radius / 2 + 2, 0), new Vector2(-radius / 2 - 2, -12))),
            Outline(radius).Fill());
        (slab.lip, slab.face) = (lipBox, faceBox);
        slab.Tone = tone;
        return slab;
    }

    /// <summary>A bar as wide as its column. In a row, give it a width or let it grow.</summary>
    public static ProgressBar Bar(Color color, float height = 40)
    {
        const float rim = 5;
        var bar = SceneObject.Create<ProgressBar>(
            Box(Theme.DeepIndigo, height / 2).Fill(),
            Area(Box(color, height / 2 - rim).Fill().As(out var fill)).Fill(rim),
            Outline(height / 2, rim + 1).Fill());
        bar.fill = fill;
        bar.Value = 0;
        return bar.Tall(height);
    }

    /// <summary>The red count on a button's top right corner.</summary>
    public static SceneObject Badge(out Text count) =>
        Row(0, Outlined(null, 30).As(out count).Sized(44)).Padded(new Insets(6, 4)).Backed(Box(Theme.Red, 26, 5))
            .Pinned(Anchor.TopRight, -10, -10);

    /// <summary>The red dot on a button's top right corner.</summary>
    public static SceneObject Dot() => Box(Theme.Red, 20, 5).Sized(40).Pinned(Anchor.TopRight, -10, -10).Object;

    /// <summary>Gives a built tree its behaviour, and answers the component.</summary>
    public static T Carrying<T>(this Node node, T component) where T : Component => node.Named(typeof(T).Name).Add(component);

    private static SceneObject Group(LayoutGroup layout, ReadOnlySpan<Node?> children) =>
        new SceneObject(layout.GetType().Name, children).Add(layout).Object;
}
