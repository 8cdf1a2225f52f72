/*
 * Random picks without repetition, a single random choice and an easing curve.
 */
namespace Zelvoran.Core;

public static class MathUtils
{
    /// <summary>Up to <paramref name="count"/> different items, in random order.</summary>
    public static T[] DistinctiveRandom<T>(T[] items, int count) => DistinctiveRandom(items, count, item => item);

    public static R[] DistinctiveRandom<T, R>(T[] items, int count, Func<T, R> func)
    {
        // Draws from a copy, so the caller's array keeps its order.
        T[] pool = [.. items];
        var picks = new R[Math.Clamp(count, 0, pool.Length)];
        for (int i = 0; i < picks.Length; i++)
        {
            int j = Chance.Range(i, pool.Length);
            picks[i] = func(pool[j]);
            // Moves the item passed over into the gap: picking c from a, b, c leaves b and a for
            // the next draw.
            pool[j] = pool[i];
        }

        return picks;
    }

    public static R? RandomChoice<T, R>(T[] items, Func<T, R> func) => items.Length == 0 ? default : func(items[Chance.Range(0, items.Length)]);

    public static float BackEaseOut(float time)
    {
        const float overshoot = 1.05158f;
        float u = time - 1;
        // Runs from 0 at time 0 to 1 at time 1, overshooting on the way: 0.5 gives about 1.006.
        return u * u * ((overshoot + 1) * u + overshoot) + 1;
    }
}
