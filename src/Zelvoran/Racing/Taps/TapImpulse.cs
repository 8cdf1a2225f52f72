namespace Zelvoran.Racing;

/// <summary>
/// Distance that taps still owe, paid off by a speed that falls in a straight line to zero. Starting at twice the debt over the
/// duration covers the debt exactly.
/// </summary>
sealed class TapImpulse(double duration)
{
    Number debt, startSpeed;
    double elapsed;

    public Number Speed { get; private set; }

    public void Push(Number distance)
    {
        debt += distance;
        Speed = startSpeed = debt * 2 / duration;
        elapsed = 0;
    }

    /// <summary>Returns the part of the debt paid in this step.</summary>
    public Number Step(float seconds)
    {
        if (debt <= 0)
            return Speed = 0;
        elapsed += seconds;
        Number next = Number.Max(startSpeed - startSpeed / duration * elapsed, 0);
        Number covered = Number.Min((Speed + next) / 2 * seconds, debt);
        debt -= covered;
        Speed = next;
        return covered;
    }

    public void ForgetDebt() => debt = 0;

    public void Stop() => debt = Speed = 0;
}
