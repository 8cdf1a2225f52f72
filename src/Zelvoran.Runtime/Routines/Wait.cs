namespace Zelvoran.Runtime;

/// <summary>
/// What a routine yields. It may also yield null (the next frame), another enumerator (run in its place) or a <see cref="Routine"/>
/// (wait for its end). Only <see cref="EndOfFrame"/> can come back in the same frame. Waits hold no state, so they can be kept and reused.
/// </summary>
public sealed class Wait
{
    Wait()
    {
    }

    public static Wait EndOfFrame { get; } = new();

    internal float Duration { get; private init; }
    internal bool IsReal { get; private init; }
    internal Func<bool>? Condition { get; private init; }

    public static Wait Seconds(float seconds) => new() { Duration = seconds };

    public static Wait RealSeconds(float seconds) => new() { Duration = seconds, IsReal = true };

    public static Wait Until(Func<bool> condition) => new() { Condition = condition };

    public static Wait While(Func<bool> condition) => Until(() => !condition());
}
