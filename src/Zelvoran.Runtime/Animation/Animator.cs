namespace Zelvoran.Runtime;

/// <summary>A state machine of clips written in code. Deactivating its object resets it; it then starts over in <see cref="DefaultState"/>.</summary>
public sealed class Animator : Component, IAnimated
{
    readonly Dictionary<string, AnimatorState> states = [];
    readonly List<(string? From, string To, string? Trigger, Func<Animator, bool>? Condition)> transitions = [];
    readonly Dictionary<string, float> parameters = [];
    readonly HashSet<string> triggers = [];
    float time;
    int nextEvent, plays;
    bool finished;

    /// <summary>Played whenever the animator wakes with nothing playing; null stays still until told.</summary>
    public string? DefaultState { get; set; }

    public AnimatorState? Current { get; private set; }
    public float Speed { get; set; } = 1;

    /// <summary>The most that one frame moves a clip, in seconds; 0 for no limit. A clip that must be seen whole slows in a slow frame rather than skip.</summary>
    public float LongestStep { get; set; }
    public bool UsesRealTime { get; set; }
    public float NormalizedTime => Current is { Length: > 0 } ? time / Current.Length : 1;

    /// <summary>Declares a state. The pose is called every frame with the progress from 0 to 1.</summary>
    public AnimatorState State(string name, float seconds = 0, Action<float>? pose = null) => states[name] = new AnimatorState(name, seconds, pose);

    /// <summary>Declares a transition. A trigger that is named like a state needs none.</summary>
    public void OnTrigger(string trigger, string to, string? from = null) => transitions.Add((from, to, trigger, null));

    public void When(Func<Animator, bool> condition, string to, string? from = null) => transitions.Add((from, to, null, condition));

    public void Play(string state, float normalizedTime = 0)
    {
        Current = states.GetValueOrDefault(state) ?? throw new ArgumentException($"\"{Object.Name}\" has no state \"{state}\".");
        (time, nextEvent, finished) = (normalizedTime * Current.Length, 0, false);
        plays++;
        while (nextEvent < Current.Events.Count && Current.Events[nextEvent].Time < time)
            nextEvent++;
        Current.Pose?.Invoke(normalizedTime);
    }

    public void Stop()
    {
        Current = null;
        plays++;
    }

    public bool IsIn(string state) => Current?.Name == state;

    public void SetTrigger(string name) => triggers.Add(name);

    public void ResetTrigger(string name) => triggers.Remove(name);

    public void SetFloat(string name, float value) => parameters[name] = value;

    public void SetInt(string name, int value) => SetFloat(name, value);

    public void SetBool(string name, bool value) => SetFloat(name, value ? 1 : 0);

    public float GetFloat(string name) => parameters.GetValueOrDefault(name);

    public int GetInt(string name) => (int)GetFloat(name);

    public bool GetBool(string name) => GetFloat(name) != 0;

    protected override void OnEnable()
    {
        if (Current == null && DefaultState != null)
            Play(DefaultState);
    }

    protected override void OnDisable()
    {
        if (Object.ActiveInHierarchy)
            return;
        Stop();
        parameters.Clear();
        triggers.Clear();
    }

    void IAnimated.Animate()
    {
        if (NextState() is { } next)
            Play(next);
        if (Current is not { } state || finished)
            return;

        float delta = UsesRealTime ? Time.RealDelta : Time.Delta;
        time = MathF.Max(0, time + (LongestStep > 0 ? MathF.Min(delta, LongestStep) : delta) * Speed);
        state.Pose?.Invoke(MathF.Min(1, NormalizedTime));

        // An event may play another state or switch the object off.
        int play = plays;
        while (play == plays && nextEvent < state.Events.Count && state.Events[nextEvent].Time <= time)
            state.Events[nextEvent++].Action();
        if (play != plays || time < state.Length)
            return;

        if (state.Loops)
            (time, nextEvent) = (state.Length > 0 ? time % state.Length : 0, 0);
        else if (state.Next != null)
            Play(state.Next);
        else
            finished = true;
    }

    string? NextState()
    {
        foreach (var (from, to, trigger, condition) in transitions)
        {
            if ((from == null || IsIn(from)) && (trigger != null ? triggers.Remove(trigger) : !IsIn(to) && condition!(this)))
                return to;
        }
        foreach (string trigger in triggers)
        {
            if (states.ContainsKey(trigger) && !HasTransition(trigger) && triggers.Remove(trigger))
                return trigger;
        }
        return null;
    }

    bool HasTransition(string trigger) => transitions.Exists(transition => transition.Trigger == trigger);
}
