/*
 * Drives the player's car through a lap and feeds the distance bar, speed clock, engine sound and
 * finish flag. In each racing step DriveOnTaps collects the Tapper's counts, decides whether the
 * frame is critical, and hands the result to the engine, whose answer is the distance to advance.
 * StartLap refreshes the bound parameters and sets up the flag and the clock, which Interupt later
 * releases. Preparing and teleporting have iterators of their own, and normalizedSpeed carries
 * over from racing to teleporting so that clock and pitch do not jump.
 */
namespace Zelvoran.Racing;

/// <summary>The player's car. It stays at the top of the planet and turns each frame's taps into distance.</summary>
public sealed partial class Conner : Car
{
    public const float TeleportDuration = 0.5f;

    const float LowestCriticalMultiplier = 3;
    const float TapsAtFullSpeed = 10;
    const float GrassRate = 0.3f;

    /// <summary>The lowest speed at which the car rolls on between laps.</summary>
    public static readonly Number PreparingSpeed = 5;

    public readonly CriticalCalculator criticalCalculator = new();
    public readonly TapBonusHanlder tapBonusHandler;
    public TotalMpsClock totalMpsClock = null!;
    public CameraController cameraController = null!;
    public Template<Flag> flagPrefab = null!;

    /// <summary>The upper end of the critical multiplier.</summary>
    public Number criticalValue;

    /// <summary>How far above the car its numbers and tap coins appear.</summary>
    public float mpsOffset = 1.5f;

    /// <summary>
    /// Empty until OnCreate fills it, so that binding earlier does nothing instead of failing on
    /// null.
    /// </summary>
    List<ParameterBinder> parameterBinders = [];
    Flag? flag;
    Number bestGeneratorMPS;
    float normalizedSpeed;

    /// <summary>
    /// Set in the constructor because a field initializer cannot use this.
    /// </summary>
    public Conner() => tapBonusHandler = new TapBonusHanlder(this);

    public event Action OnTeleported = () => { };

    public event Action OnPrestiged = () => { };

    public event Action OnChangedCar = () => { };

    public Tapper Tapper => field ??= Get<Tapper>();
    public Vector2 UiMpsPosition => Globals.cameraExchange.MainToUI(MpsPosition);
    public Vector2 CoinCameraMpsPosition => Globals.cameraExchange.MainToCoin(MpsPosition);

    /// <summary>Drawn anew at every read.</summary>
    public Number OveralCriticalMultillier => (criticalValue - LowestCriticalMultiplier) * Chance.Value + LowestCriticalMultiplier;

    Vector2 MpsPosition => Object.TransformPoint(new Vector2(0, mpsOffset));

    public void ForceBindAllParameters() => parameterBinders.ForEach(binder => binder.Bind());

    public override void StartLap(Lap lap)
    {
        // Preparing overwrites engine.autoSpeed and leaves it at 0, so the parameters are bound
        // again before the lap starts.
        ForceBindAllParameters();
        base.StartLap(lap);
        tapBonusHandler.StarTrack(lap);
        engine.Start();
        totalMpsClock.StopResetClock();
        flag = flagPrefab.Instantiate(Globals.planet);
        // Angles fall in the direction of travel, so this is a quarter turn ahead; LateUpdate then
        // moves the flag as the lap goes on.
        flag.Angle = Angle - MathF.PI / 2;
        Odo.instance.ShowDistanceAndSpeed(true);
        TapContainer.instance.CreateGeneratorsMps(isImmediate: true);
    }

    public override void EndLap(bool won, bool interupted)
    {
        // Interupt already stops the routines, as the base method would. Called alone, it drops
        // the lap without closing the tap bonus track.
        Interupt();
        tapBonusHandler.EndTrack(currentLap, won);
    }

    public void Interupt()
    {
        StopAllRoutines();
        totalMpsClock.ResetClock();
        flag?.RemoveWhenNotVisible(Globals.environmentContainer.GrassLayer);
        flag = null;
    }

    public override void Teleport(Lap lap)
    {
        base.Teleport(lap);
        // A repeated call gets here even though the base ignores it, but CarAnimation ignores a
        // jump during a jump.
        carAnimation.Jump();
    }

    public override void Prestige()
    {
        base.Prestige();
        DisableAllEffects();
        engine.Start();
        racingRoutine = IUpdatePrestiging();
        avatar.Stop();
    }

    public override void UpdatePrestiging() => Step();

    public void UpdateChangingEnvironment() => BlendPitch(0, Time.Delta);

    public void BonusCoinByTap(Number bonus)
    {
        Globals.coinStore.GenCoins(bonus.Ceil(), CoinStore.TAP_BONUS_HANLDER_COIN_COUNT, CoinCameraMpsPosition);
        Race.CountEarned(bonus);
    }

    protected override void OnCreate()
    {
        Place(Planet.Top);
        parameterBinders = FindAllInChildren<ParameterBinder>();
        SoundManager.Instance.PlaySoundCarFastLoop();
    }

    protected override void Start() => UpdateCarData(CarDataManager.Instance.ActiveCar);

    // The flag stands as far ahead as the road will turn in the time that is left, so the two meet at the finish.
    protected override void LateUpdate()
    {
        carAnimation.Pace = engine.FeasibleSpeed / Engine.MaxFeasibleSpeed;
        // The speed check also keeps the division below from meeting zero.
        if (State != CarState.RACING || flag == null || engine.Speed <= 0)
            return;
        float secondsLeft = ((racingData.distance - Distance) / engine.Speed).AsFloat;
        // With 100 to go at speed 20, 5 seconds are left; a feasible speed of 2 then gives 5 * 2 *
        // 0.3 = 3 radians, cut to Reach if that is less.
        float lead = secondsLeft * engine.FeasibleSpeed * GrassRate;
        flag.Angle = Angle - (lead < BackgroundLayer.Reach ? lead : BackgroundLayer.Reach);
    }

    protected override IEnumerator IUpdateRacing()
    {
        flag?.Show();
        while (true)
        {
            DriveOnTaps();
            TapContainer.instance.CreateGeneratorsMps(isImmediate: false);
            // The record lives in this object and starts at 0, so the first positive speed is
            // reported too.
            if (engine.autoSpeed > bestGeneratorMPS)
            {
                bestGeneratorMPS = engine.autoSpeed;
                Race.Report(AchievementEvent.GET_NEW_GENERATOR_MPS, bestGeneratorMPS);
            }
            ProgressBar.SetProgress(Progress, RacingPosition);
            if (engine.tapDistance > 0)
            {
                // Full speed is ten times the tap distance: a tap distance of 2 and a speed of 10
                // give 10 / 20 = 0.5. When the tap distance is 0 the division is skipped and the
                // last value stays.
                normalizedSpeed = Maths.Clamp01((engine.UnboundSpeed / (engine.tapDistance * TapsAtFullSpeed)).AsFloat);
                totalMpsClock.UpdateClockwise(normalizedSpeed);
            }
            BlendPitch(normalizedSpeed, Time.Delta * 5);
            yield return null;
        }
    }

    protected override IEnumerator IUpdatePreparing()
    {
        engine.ResetTapEffected();
        // The car rolls on for a second at the speed it had, or at 5 if that was lower.
        engine.autoSpeed = Number.Max(engine.Speed, PreparingSpeed);
        for (float elapsed = 0; elapsed < 1; elapsed += Time.Delta)
        {
            // The returned step is dropped, so Distance stays put while the engine runs.
            engine.Update(0, 0, 0);
            BlendPitch(0, Time.Delta);
            yield return null;
        }
        engine.autoSpeed = 0;
        rotateSpeed = 0;
    }

    protected override IEnumerator IUpdateTeleporting()
    {
        ChangeActiveSkillEffectState(typeof(Rage), true);
        float from = Progress;
        for (float elapsed = 0; elapsed < TeleportDuration;)
        {
            // Time is added before the position is worked out, so the last pass lands on exactly 1
            // and Distance on the finish. Starting from 0.4, the halfway point at 0.25 seconds
            // gives 0.7.
            elapsed += Time.Delta;
            float progress = elapsed < TeleportDuration ? Maths.Lerp(from, 1, elapsed / TeleportDuration) : 1;
            Distance = racingData.distance * progress;
            ProgressBar.SetProgress(progress, RacingPosition);
            normalizedSpeed = Maths.Lerp(normalizedSpeed, 1, Time.Delta);
            totalMpsClock.UpdateClockwise(normalizedSpeed);
            BlendPitch(normalizedSpeed, Time.Delta * 5);
            yield return null;
        }
        ChangeActiveSkillEffectState(typeof(Rage), false);
        OnTeleported();
    }

    static void BlendPitch(float speed, float blend)
    {
        var sound = SoundManager.Instance;
        var loop = sound.CarFastLoopSound;
        // The inner blend picks the pitch for this speed and the outer one moves towards it:
        // between 1 and 2, speed 0.5 aims at 1.5, and a blend of 0.1 takes a pitch of 1 to 1.05.
        loop.Pitch = Maths.Lerp(loop.Pitch, Maths.Lerp(sound.engineMinPitch, sound.engineMaxPitch, speed), blend);
    }

    void DriveOnTaps()
    {
        Tapper.UpdateTaps();
        int ownTaps = Tapper.Taps, taps = ownTaps + Tapper.AutoTaps;
        // One draw covers the frame: 3 eligible taps at a chance of 0.1 succeed with 0.3. The
        // counts must be read before ResetTaps.
        bool critical = criticalCalculator.Calculate(taps - Tapper.NonCriticalTaps);
        Tapper.ResetTaps();
        if (critical)
        {
            carAnimation.Jump();
            Race.Report(AchievementEvent.JUMP_CRITICAL, 1);
        }
        Number multiplier = critical ? OveralCriticalMultillier : 1;
        Advance(engine.Update(taps, critical ? 1 : 0, multiplier.Value));

        // Automatic taps move the car but earn no tap bonus and are left out of the total.
        if (ownTaps > 0)
        {
            tapBonusHandler.Tap(ownTaps);
            SoundManager.Instance.PlaySoundTap();
            PreslessData.Instance.TotalTaps += ownTaps;
            Race.Report(AchievementEvent.TAP, ownTaps);
        }
        if (taps > 0)
            TapContainer.instance.GenerateTapDistance(engine.tapDistance * multiplier, critical);
    }

    /// <summary>
    /// OnPrestiged is raised by the first UpdatePrestiging, not by Prestige itself, and later steps
    /// do not repeat it.
    /// </summary>
    IEnumerator IUpdatePrestiging()
    {
        OnPrestiged();
        yield return null;
    }

    public sealed class CriticalCalculator
    {
        /// <summary>
        /// Clamped on every write, since a binder sets it from a parameter.
        /// </summary>
        public Number Chance { get; set => field = Number.Clamp(value, 0, 1); }

        /// <summary>Draws once for a whole frame. It takes a tap, and some chance, to be critical.</summary>
        public bool Calculate(int taps) => taps > 0 && Chance > 0 && Runtime.Chance.Value <= taps * Chance.Value;
    }
}
