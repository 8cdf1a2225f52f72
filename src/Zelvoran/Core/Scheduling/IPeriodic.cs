namespace Zelvoran.Core;

/// <summary>A timed effect that <see cref="Executor"/> steps until its time runs out.</summary>
public interface IPeriodic
{
    Action<AbstractPowerUp>? OnPowerUpDeactivated { get; }
    bool Activated { get; set; }
    float TimeRemaining { get; }

    void OnDeactivated();
    void Step(float dt);
}
