namespace Zelvoran.Runtime;

/// <summary>Hides, and keeps touches from, whatever below it lies outside its rectangle.</summary>
public sealed class RectMask : Component;
