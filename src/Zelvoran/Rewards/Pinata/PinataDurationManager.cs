/*
 * Ties three bars to three power-ups of PowerUpManager. Start gives each bar its power-up and
 * reopens the bars of those still running, and ActiveBonus opens one when a boost is granted.
 */
namespace Zelvoran.Rewards;

/// <summary>The bars on the race screen that show how long a boosted power-up has left.</summary>
public sealed class PinataDurationManager : Component
{
    public PinataDurationView holdRacing = null!, fortuneTruck = null!, doubleAllMps = null!;

    public void ActiveBonus(IPowerUpCanFeed powerup, bool fromPinata)
    {
        if (BarOf(powerup) is not { } bar)
            return;
        // Kept on the power-up because Start reads it back to choose what length counts as a full
        // bar.
        powerup.ActiveFromPinata = fromPinata;
        bar.Show(fromPinata);
    }

    protected override void Start()
    {
        var manager = PowerUpManager.Instance;
        holdRacing.Init(manager.HoldRacing);
        fortuneTruck.Init(manager.X2FortuneTruck);
        doubleAllMps.Init(manager.DoubleAllMps);
        foreach (var bar in new[] { holdRacing, fortuneTruck, doubleAllMps })
        {
            // A boost may already be running when this component starts, with no new grant to open
            // its bar.
            if (bar.powerUp is IPeriodic { Activated: true })
                bar.Show(bar.powerUp.ActiveFromPinata);
        }
    }

    private PinataDurationView? BarOf(IPowerUpCanFeed powerup) => powerup switch
    {
        PowerUpHoldRacing => holdRacing,
        PowerUpX2FortuneTruck => fortuneTruck,
        PowerUpSuperSpeed => doubleAllMps,
        _ => null,
    };
}
