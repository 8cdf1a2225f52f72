namespace Zelvoran.UI;

/// <summary>The pieces of one tab: its button in the strip, its panel on the board and its share of the header.</summary>
public sealed class TabPage
{
    public required Text Label { get; init; }

    /// <summary>Covers the tab's button, whose child it is, while the tab is open.</summary>
    public required SceneObject PressedLook { get; init; }

    /// <summary>The panel's own canvas, so that a closed tab costs nothing although it stays active.</summary>
    public required Canvas Panel { get; init; }

    public required ScrollView Scroll { get; init; }
    public required SceneObject Content { get; init; }
    public required Color Color { get; init; }

    /// <summary>What the header shows while the tab is open.</summary>
    public required SceneObject[] Info { get; init; }

    public bool IsOpen { get; set; }
}
