using System.Globalization;

namespace Zelvoran.Racing;

// The race while the game is closed: the player's laps, won at the car's own speed until the time or the speed runs out.
public sealed partial class AutoPilot
{
    /// <summary>
    /// Races the time left at the last pause, but no more than the time away. The car goes at its gold per second alone: no taps, no
    /// critical taps, no gold laps and no tenfold pay-outs.
    /// </summary>
    public Result Race(float offlineTime, int currentLevelIndex, int currentLapIndex)
    {
        var graph = Formular.Instance;
        float budget = Math.Min(EffectiveOfflineDuration, offlineTime);
        var result = new Result { currentLevel = currentLevelIndex, currentLap = currentLapIndex, offlineTime = budget };
        Number bonus = 0, lastGold = 0;
        float lastTime = 0;
        bool first = true;

        foreach (var lap in new LapEnumerator(currentLevelIndex, currentLapIndex))
        {
            if (first && lap.IsBossLap && lap.Level.Index >= 1)
                FarmBeforeBoss(lap);

            graph.SetRacingWithBoss(lap.IsBossLap);
            Number speed = graph.TotalMps.Value;
            if (speed <= 0)
            {
                Log.Info("AutoPilot: MPS = 0. No Pilot");
                break;
            }

            float time = LapTime(lap, speed);
            if (time >= budget || speed < lap.EnemySpeed())
                break;

            lastGold = lap.IsBossLap ? lap.EffectiveBossBonus : lap.EffectiveBonus;
            (result.level, result.lap) = (lap.Level.Index, lap.Index);
            bonus += lastGold;
            budget -= time;
            lastTime = time;
            first = false;
        }

        if (lastTime > 0)
        {
            int repeats = (int)Math.Round(budget / lastTime, MidpointRounding.ToEven);
            if (repeats >= 1)
            {
                result.normalLaps = repeats;
                bonus += lastGold * repeats;
            }
        }

        result.bonus = bonus.Round();
        return result;

        // A player stuck at a boss farms the level's first lap, when the car can win it and there is time for it.
        void FarmBeforeBoss(Lap boss)
        {
            var level = LevelData.Instance.GetLevel(boss.Level.Index);
            level.Begin(1);
            var farm = level.NextLap()!;
            farm.Start();
            graph.SetRacingWithBoss(false);
            Number speed = graph.TotalMps.Value;
            if (speed <= 0 || !(farm.EnemySpeed() < speed))
                return;
            float time = LapTime(farm, speed);
            if (time > budget)
                return;
            (result.level, result.lap) = (level.Index, boss.Index);
            lastGold = farm.IsBossLap ? farm.EffectiveBossBonus : farm.EffectiveBonus;
            lastTime = time;
        }
    }

    /// <summary>The pause after each lap won, the least time that a lap takes.</summary>
    public const float SecondsBetweenLaps = 0.5f;

    /// <summary>Seconds to drive the lap at that speed, and the pause between laps.</summary>
    static float LapTime(Lap lap, Number speed) => (float)Math.Min((lap.EffectiveDistance / speed).Value, float.MaxValue) + SecondsBetweenLaps;

    /// <summary>Where a run started, where it got and what it won.</summary>
    public sealed class Result
    {
        public int currentLevel, currentLap;

        /// <summary>The level and lap reached; 0 and 0 when no lap was won.</summary>
        public int level, lap;

        /// <summary>The laps that the time left over repeats the last lap won.</summary>
        public int normalLaps;

        public Number bonus;
        public float offlineTime;

        public override string ToString() =>
            string.Format(CultureInfo.InvariantCulture, "Level {0}, Lap {1}, Bonus {2}, Normal Laps: {3}", level, lap, bonus, normalLaps);
    }

    /// <summary>The laps from a starting point on, level after level. A new level loses the laps that the magic tools take off.</summary>
    public sealed class LapEnumerator(int levelIndex, int lapIndex) : IEnumerable<Lap>
    {
        public Level currentLevel = null!;

        public Lap? Current { get; private set; }

        public IEnumerator<Lap> GetEnumerator()
        {
            var data = LevelData.Instance;
            currentLevel = data.GetLevel(levelIndex);
            currentLevel.Begin(lapIndex);
            while (true)
            {
                var lap = currentLevel.NextLap();
                if (lap == null)
                {
                    if (currentLevel.Index >= data.LevelCount)
                        yield break;
                    currentLevel = data.GetLevel(currentLevel.Index + 1);
                    currentLevel.ReduceLap(Formular.Instance.LapReduction);
                    currentLevel.Begin(1);
                    continue;
                }

                lap.Start();
                Current = lap;
                yield return lap;
            }
        }

        IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
    }
}
