namespace Zelvoran.UI;

/// <summary>On an open list: clears the background of every other option, and recolours some graphics until the list closes.</summary>
public sealed class AlternateDropdownColor : Component
{
    public SceneObject listContent = null!;
    public AlternateImageColor[] alternates = [];

    public readonly record struct AlternateImageColor(Graphic graphic, Color pre, Color post);

    protected override void Start()
    {
        for (int i = 1; i < listContent.Children.Count; i += 2)
        {
            if (listContent.Children[i].Children is [var first, ..] && first.Find<Image>() is { } image)
                image.Color = image.Color.WithAlpha(0);
        }

        foreach (var alternate in alternates)
            alternate.graphic.Color = alternate.post;
    }

    protected override void OnDestroy()
    {
        foreach (var alternate in alternates)
            alternate.graphic.Color = alternate.pre;
    }
}
