namespace Zelvoran.Runtime;

/// <summary>Value animations. They are routines, so a sequence is a routine that yields one after another.</summary>
public static class Tween
{
    /// <summary>Calls apply with the eased progress every frame, from exactly 0 to exactly 1.</summary>
    public static IEnumerator Over(float seconds, Action<float> apply, Func<float, float>? ease = null, Action? done = null, bool realTime = false)
    {
        for (float elapsed = 0; elapsed < seconds; elapsed += realTime ? Time.RealDelta : Time.Delta)
        {
            apply(ease?.Invoke(elapsed / seconds) ?? elapsed / seconds);
            yield return null;
        }
        apply(ease?.Invoke(1) ?? 1);
        done?.Invoke();
    }

    public static IEnumerator Move(Node node, Vector2 worldTarget, float seconds, Func<float, float>? ease = null, Action? done = null)
    {
        Vector2 from = node.Object.Position;
        return Over(seconds, t => node.Object.Position = Vector2.Lerp(from, worldTarget, t), ease, done);
    }

    public static IEnumerator Scale(Node node, float target, float seconds, Func<float, float>? ease = null, Action? done = null)
    {
        Vector2 from = node.Object.LocalScale;
        return Over(seconds, t => node.Object.LocalScale = Vector2.Lerp(from, new Vector2(target), t), ease, done);
    }

    public static IEnumerator After(float seconds, Action action)
    {
        yield return Wait.Seconds(seconds);
        action();
    }
}
