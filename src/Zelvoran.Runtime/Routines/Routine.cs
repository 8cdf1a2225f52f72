namespace Zelvoran.Runtime;

/// <summary>The handle of a stepped routine.</summary>
public sealed class Routine
{
    // Frame times are single precision, so sixty sixtieths may fall just short of a second.
    const double Slack = 1e-6;

    IEnumerator current;
    Stack<IEnumerator>? outer;
    object? awaited;
    long yieldedInFrame;
    double due;

    internal Routine(Component host, IEnumerator steps)
    {
        Host = host;
        Steps = current = steps;
        IsRunning = true;
        host.RoutineCount++;
    }

    public bool IsRunning { get; private set; }

    internal Component Host { get; }
    internal IEnumerator Steps { get; }

    public void Stop()
    {
        if (IsRunning)
            Host.RoutineCount--;
        IsRunning = false;
    }

    internal void Resume(bool endOfFrame)
    {
        try
        {
            if (IsRunning && (endOfFrame ? awaited == Wait.EndOfFrame : IsDue()))
                Advance();
        }
        catch (Exception e)
        {
            Stop();
            Log.Exception(e);
        }
    }

    /// <summary>Marks a new routine as due, so that its first step runs inside the start call.</summary>
    internal void Begin()
    {
        yieldedInFrame = long.MinValue;
        Resume(endOfFrame: false);
    }

    bool IsDue() => yieldedInFrame < Time.Frame && awaited != Wait.EndOfFrame && awaited switch
    {
        Wait { Condition: { } condition } => condition(),
        Wait wait => (wait.IsReal ? Time.RealNow : Time.Now) >= due - Slack,
        Routine other => !other.IsRunning,
        _ => true,
    };

    void Advance()
    {
        (awaited, yieldedInFrame) = (null, Time.Frame);
        bool justNested = false;
        while (IsRunning)
        {
            if (!current.MoveNext())
            {
                if (outer is not { Count: > 0 })
                {
                    Stop();
                    return;
                }
                current = outer.Pop();

                // An inner routine that never waited still costs a frame, so that a loop around it cannot hang the game.
                if (justNested)
                    return;
            }
            else if (current.Current is IEnumerator inner)
            {
                (outer ??= []).Push(current);
                current = inner;
                justNested = true;
            }
            else
            {
                awaited = current.Current;
                if (awaited is Wait wait)
                    due = (wait.IsReal ? Time.RealNow : Time.Now) + wait.Duration;
                return;
            }
        }
    }
}
