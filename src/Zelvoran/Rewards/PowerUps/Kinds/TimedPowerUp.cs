using System.Globalization;
using System.Text.Json.Serialization;

namespace Zelvoran.Rewards;

/// <summary>A power-up that runs for a time, stepped by the executor, and ends by itself.</summary>
public abstract class TimedPowerUp(float defaultDuration) : AbstractPowerUp, IPeriodic
{
    public float duration = defaultDuration;

    public Action<AbstractPowerUp>? OnPowerUpDeactivated { get; set; }

    [JsonIgnore]
    public bool Activated { get; set; }

    public virtual float Duration => duration;
    public abstract float TimeRemaining { get; }

    public override void Wakeup() => Activated = false;

    public abstract void OnDeactivated();

    public virtual void Step(float dt)
    {
    }

    protected static string Plain(float value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>Starts a run of the given length at no cost to the owned count.</summary>
    protected void RunForFree(float seconds)
    {
        float usual = duration;
        duration = seconds;
        own++;
        Activate();
        duration = usual;

        // The row is told last, so that it shows the final count and the usual length.
        Own = own;
    }
}
