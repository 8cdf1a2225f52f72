namespace Zelvoran.Progression;

/// <summary>The radial sweep of a race button that cools down, shared by the skill buttons and the auto pilot's.</summary>
public static class CoolDownSweep
{
    /// <summary>Empties the sweep as the cool-down runs and refreshes the timer once a second; hands over once it has ended.</summary>
    public static IEnumerator Run(Image sweep, Func<bool> cooling, Func<float> fractionLeft, Action showTimer, Action ended)
    {
        for (float clock = 0; ; clock += Time.Delta)
        {
            if (!cooling())
            {
                ended();
                yield break;
            }
            if (clock > 1)
            {
                clock = 0;
                showTimer();
            }
            sweep.FillAmount = fractionLeft();
            yield return null;
        }
    }
}
