/*
 * Keeps a car's lap as an iterator in racingRoutine, which the caller advances one step per call
 * through the Update methods. Prepare and StartLap go through Enter, which sets the state,
 * activates the car, stops its other routines and installs the new iterator. StartLap first takes
 * the lap's length and zeroes the distance, while Teleport replaces only the iterator and the
 * state. Derived classes supply the iterators and move the car with Advance and Place.
 */
namespace Zelvoran.Racing;

/// <summary>What the player's car and the rivals share. The race steps the routine of the current state by hand.</summary>
public abstract class Car : Component
{
    public readonly Engine engine = new();
    public readonly RacingData racingData = new();
    public float carHeight;
    public float minLapTime;

    protected float rotateSpeed;
    protected Lap currentLap = null!;
    protected IEnumerator? racingRoutine;

    public event Action OnPrepared = () => { };

    public Number Distance { get; protected set; }

    /// <summary>The place on the planet in radians; it falls in the direction of travel.</summary>
    public float Angle { get; set; } = Planet.Top;

    public Car Opponent { get; set; } = null!;

    /// <summary>0 when leading, 1 when behind.</summary>
    public int RacingPosition { get; set; }

    public CarState State { get; set; }

    /// <summary>The cars stand still and the scenery turns, so this is always 0.</summary>
    public float RotateSpeed => 0;

    /// <summary>
    /// Counts on two taps per TapEffectedTime besides the automatic speed: a distance of 100, an
    /// autoSpeed of 8 and taps worth 2 give 10.
    /// </summary>
    public float BaseTimeRace => (racingData.distance / (engine.autoSpeed + engine.tapDistance * 2 / Engine.TapEffectedTime)).AsFloat;

    protected static HPBar ProgressBar => Menu.instance.topBanner.hpBar;

    protected float Progress => (Distance / racingData.distance).AsFloat;

    public virtual void StartLap(Lap lap)
    {
        TakeLap(lap);
        engine.ResetStoreSpeed();
        engine.ResetTapEffected();
        engine.Limit(racingData.distance / minLapTime);
        Enter(CarState.RACING, IUpdateRacing());
    }

    public virtual void EndLap(bool won, bool interupted) => StopAllRoutines();

    public virtual void Prepare() => Enter(CarState.PREPARING, IUpdatePreparing());

    public virtual void Teleport(Lap lap)
    {
        if (State == CarState.TELEPORTING)
            return;
        // Only a car still preparing has yet to take this lap; one that is racing keeps the
        // distance it has driven.
        if (State == CarState.PREPARING)
            TakeLap(lap);
        // Enter is bypassed, so routines already started on this component, such as the rival's
        // growing shadow, run on.
        racingRoutine = IUpdateTeleporting();
        State = CarState.TELEPORTING;
    }

    public virtual void Prestige() => State = CarState.PRESTIGING;

    public virtual void ChangeCar(CarData? car) => State = CarState.CHANGING_CAR;

    public void UpdateRacing() => Step();

    public void UpdatePreparing() => Step();

    public void UpdateTeleporting() => Step();

    public virtual void UpdatePrestiging()
    {
    }

    public virtual void UpdateChangingCar()
    {
    }

    public void Place(float angle)
    {
        Angle = angle;
        Planet.instance.Place(this, Planet.instance.radius + carHeight, angle);
    }

    public void SetTrackProgress(float percent)
    {
        float angle = racingData.startAngle + racingData.angle * percent;
        // The speed is the change of angle over the frame time, so it must be worked out before
        // Place overwrites Angle.
        rotateSpeed = (angle - Angle) / Time.Delta;
        Place(angle);
    }

    protected abstract IEnumerator IUpdateRacing();

    protected abstract IEnumerator IUpdatePreparing();

    protected abstract IEnumerator IUpdateTeleporting();

    /// <summary>
    /// The yielded value is discarded, so these iterators can only yield to wait one step. A
    /// missing or finished iterator does nothing.
    /// </summary>
    protected void Step() => racingRoutine?.MoveNext();

    protected void RaisePrepared() => OnPrepared();

    /// <summary>Drives on, but never past the finish.</summary>
    protected void Advance(Number step) => Distance = Number.Min(Distance + step, racingData.distance);

    void TakeLap(Lap lap)
    {
        currentLap = lap;
        Distance = 0;
        racingData.distance = lap.EffectiveDistance;
        racingData.startAngle = Angle;
    }

    void Enter(CarState state, IEnumerator routine)
    {
        State = state;
        SetActive(true);
        StopAllRoutines();
        racingRoutine = routine;
    }
}
