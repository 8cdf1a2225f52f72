/*
 * Sets the rival's autoSpeed from its gap to the player, measured as a share of the lap's
 * distance. Within 7/120 of the lap, or with the rival ahead, the base pace applies at once.
 * Further back, the speed is retuned only when more than 0.2 seconds have built up in t, towards
 * the player's speed or, by chance, to twice that.
 */
namespace Zelvoran.Racing;

/// <summary>Keeps a rival on the player's tail. The race sets fixed rival speeds instead, so no scene carries this.</summary>
public sealed class AutoRace : Component
{
    const float CloseGap = 7 / 120f;
    const float AdjustPeriod = 0.2f;

    public Number defaultSpeed = 2;

    Toretto myToreto = null!;
    Conner conner = null!;
    float t;

    public void SetDefaultSpeed(Number df) => defaultSpeed = df;

    public void MyUpdate()
    {
        var lap = Race.current.CurrentLap;
        var (player, rival) = (conner.engine, myToreto.engine);
        Number pace = lap.IsBossLap
            ? lap.EffectiveDistance / LevelData.Instance.bossTime
            : Number.Max(2, Number.Min(player.Speed, player.autoSpeed) * 0.1);
        if ((conner.Distance - myToreto.Distance) / lap.EffectiveDistance < CloseGap)
        {
            rival.autoSpeed = pace;
            return;
        }

        t += Time.Delta;
        if (t <= AdjustPeriod)
            return;
        t = 0;
        Number target = Number.Max(player.Speed, pace);
        // Slowing down closes 30% of the difference and speeding up only 4%: from 20 towards 10
        // gives 17, from 10 towards 20 gives 10.4.
        rival.autoSpeed = Chance.Range(0, 3) == 0
            ? Number.Max(player.Speed * 2, pace)
            : Number.Lerp(rival.autoSpeed, target, rival.autoSpeed > target ? 0.3 : 0.04);
    }

    protected override void OnCreate() => (myToreto, conner) = (Get<Toretto>(), Race.current.car);
}
