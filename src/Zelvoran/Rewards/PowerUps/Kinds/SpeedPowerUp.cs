namespace Zelvoran.Rewards;

/// <summary>Multiplies speed and tap distance. Its time runs only while the game is being played.</summary>
public abstract class SpeedPowerUp(string parameterName) : TimedPowerUp(14400)
{
    public Number factor = 2;

    /// <summary>A saved run with no more than this left is not resumed.</summary>
    public float minRemainingTime = 1;

    readonly Parameter parameter = new(parameterName);

    // In single precision a frame's time would be rounded visibly against hours.
    double remaining;

    public override float TimeRemaining => (float)remaining;

    public override void Step(float dt) => remaining -= dt;

    public override void OnDeactivated()
    {
        Formular.Instance.TapDistance.RemoveParameter(parameter);
        Formular.Instance.TotalMps.RemoveParameter(parameter);
    }

    protected override void OnActivated()
    {
        if (remaining <= minRemainingTime)
            remaining = Duration;
        parameter.Value = factor;
        Formular.Instance.TapDistance.AddParameter(parameter);
        Formular.Instance.TotalMps.AddParameter(parameter);
    }

    protected void Feed(float seconds, float secondsWhenIdle)
    {
        if (Activated)
            remaining = seconds;
        else
            RunForFree(secondsWhenIdle);
    }

    protected void Resume(float savedRemaining)
    {
        remaining = savedRemaining;
        if (remaining > minRemainingTime)
            ActivateInternal();
    }
}
