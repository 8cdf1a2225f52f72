namespace Zelvoran.Runtime;

/// <summary>One clip of an <see cref="Animator"/>: a pose for every moment, and the events along the way.</summary>
public sealed class AnimatorState
{
    internal AnimatorState(string name, float length, Action<float>? pose) => (Name, Length, Pose) = (name, length, pose);

    public string Name { get; }
    public float Length { get; }

    internal Action<float>? Pose { get; }
    internal List<(float Time, Action Action)> Events { get; } = [];
    internal bool Loops { get; private set; }
    internal string? Next { get; private set; }

    /// <summary>Adds an event at a time in seconds. Events are added in time order.</summary>
    public AnimatorState At(float seconds, Action action)
    {
        Events.Add((MathF.Min(seconds, Length), action));
        return this;
    }

    public AnimatorState OnEnd(Action action) => At(Length, action);

    public AnimatorState Looping()
    {
        Loops = true;
        return this;
    }

    /// <summary>Names the state that follows; without one the last pose is held.</summary>
    public AnimatorState Then(string state)
    {
        Next = state;
        return this;
    }
}
