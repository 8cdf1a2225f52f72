namespace Zelvoran.Runtime;

/// <summary>Keeps only one of its toggles on; a click never switches that one off.</summary>
public sealed class ToggleGroup
{
    readonly List<Toggle> toggles = [];

    internal void Join(Toggle toggle) => toggles.Add(toggle);

    internal void Choose(Toggle chosen)
    {
        toggles.RemoveAll(toggle => toggle.IsDestroyed || toggle.Group != this);
        foreach (var other in toggles.FindAll(toggle => toggle != chosen))
            other.IsOn = false;
    }
}
