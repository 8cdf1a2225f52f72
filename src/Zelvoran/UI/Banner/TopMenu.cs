namespace Zelvoran.UI;

/// <summary>Marks the top of the menu.</summary>
public sealed class TopMenu : Component;
