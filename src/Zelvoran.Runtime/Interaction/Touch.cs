namespace Zelvoran.Runtime;

public enum TouchPhase { Began, Moved, Stationary, Ended, Canceled }

/// <summary>The pointer from its press to its release, in screen units with y up.</summary>
public readonly record struct Touch(int FingerId, Vector2 Position, Vector2 Delta, TouchPhase Phase);
