namespace Zelvoran.Core;

/// <summary>Tells a tab's badge the new count of the view behind it.</summary>
public delegate void BadgeCountEvent(Component source, int count);
