/*
 * Steps one frame of tapping in UpdateTaps: it polls each tap processor, adds its taps and shows
 * their effects, then advances the automatic routines, then feeds Taps to SpeedCalculator.
 * Automatic taps go to AutoTaps and NonCriticalTaps only, so they draw no marker and leave the tap
 * speed alone. The counters add up until ResetTaps, which therefore has to run between two
 * UpdateTaps calls, or earlier taps would be fed to the speed again.
 */
namespace Zelvoran.Racing;

/// <summary>Collects a racing frame's taps from all their sources. The player's car steps it, so taps count only during a lap.</summary>
public sealed class Tapper : Component
{
    public static Tapper instance = null!;

    public SceneObject tapEffectStore = null!;
    public Template<TapEffectView> tapEffect = null!;
    public TapEffect tapAnimNormal = null!;
    public TapEffect tapAnimRage = null!;

    readonly List<ITapProcessor> tapProcessors = [];
    readonly List<IEnumerator> autoTapRoutines = [];
    readonly List<TapEffectView> markers = [];
    bool pauseAutoTap;

    public ITapProcessor RealTapProcessor { get; } = new TapProcessor();
    public TapSpeedCalculator SpeedCalculator { get; } = new(tapValue: 1, tapEffectedTime: 1);
    public int Taps { get; private set; }
    public int AutoTaps { get; private set; }
    public int NonCriticalTaps { get; private set; }

    /// <summary>
    /// Chosen anew on each read, so the look follows rage as it starts or ends. Either the car's
    /// Rage skill or the booster is enough.
    /// </summary>
    public TapEffect TapAnim => IsRaging ? tapAnimRage : tapAnimNormal;

    static bool IsRaging =>
        CarDataManager.Instance.ActiveCar.FindActiveSkillOfType(typeof(Rage)) is { Activated: true }
        || BoosterManager.Instance.rageBooster.Activated;

    public void AddTapProcessor(ITapProcessor tp)
    {
        if (!tapProcessors.Contains(tp))
            tapProcessors.Add(tp);
    }

    public void RemoveTapProcessor(ITapProcessor tp) => tapProcessors.Remove(tp);

    public void ResetTaps() => Taps = AutoTaps = NonCriticalTaps = 0;

    /// <summary>Spreads taps evenly over seconds of racing. The result is the handle for <see cref="StopAutoTap"/>.</summary>
    public IEnumerator StartAutoTap(int taps, float duration, bool nonCritical)
    {
        var routine = SpreadTaps(taps, duration, nonCritical);
        autoTapRoutines.Add(routine);
        return routine;
    }

    /// <summary>
    /// A null handle, or one whose routine has already finished, matches nothing in the list and
    /// changes nothing.
    /// </summary>
    public void StopAutoTap(IEnumerator? routine) => autoTapRoutines.Remove(routine!);

    public void ResetAutoTaps() => autoTapRoutines.Clear();

    /// <summary>
    /// Freezes the routines where they are: their elapsed time grows only when stepped, so after
    /// ResumeAutoTap they deliver the rest instead of catching up.
    /// </summary>
    public void PauseAutoTap() => pauseAutoTap = true;

    public void ResumeAutoTap() => pauseAutoTap = false;

    public void UpdateTaps()
    {
        foreach (var source in tapProcessors)
        {
            source.UpdateTaps();
            if (source.Taps <= 0)
                continue;
            Taps += source.Taps;
            // Runs once per source, however many taps it reported.
            OnTap(Globals.cameraExchange.tapperCamera.ScreenToWorld(source.TapPosition));
        }
        // MoveNext does the frame's work, and a routine that returns false has ended and leaves
        // the list.
        if (!pauseAutoTap)
            autoTapRoutines.RemoveAll(static routine => !routine.MoveNext());
        SpeedCalculator.Update(Taps);
    }

    protected override void OnCreate()
    {
        instance = this;
        AddTapProcessor(RealTapProcessor);
    }

    void OnTap(Vector2 point)
    {
        var marker = markers.TakeIdle(tapEffect, tapEffectStore);
        marker.Object.Position = point;
        TapAnim.Show();
        Globals.conner.TapAnimation();
    }

    IEnumerator SpreadTaps(int taps, float duration, bool nonCritical)
    {
        int delivered = 0;
        for (float elapsed = 0; elapsed < duration;)
        {
            elapsed = MathF.Min(elapsed + Time.Delta, duration);
            // Takes the whole taps due so far minus those delivered, so fractions carry over. With
            // 10 taps over 1 second in steps of 0.25, the totals are 2, 5, 7 and 10, and the
            // frames get 2, 3, 2 and 3.
            int due = Math.Max(0, (int)(taps * elapsed / duration) - delivered);
            delivered += due;
            AutoTaps += due;
            NonCriticalTaps += nonCritical ? due : 0;
            yield return null;
        }
    }
}
