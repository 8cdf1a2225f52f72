/*
 * Stands in the Tapper as an extra tap processor while it runs. Step, called by the executor,
 * reads the finger from the real processor and publishes at most one tap, at the held position.
 * The run ends by the device clock, and OnDeactivated takes the processor out again.
 */
using System.Text.Json.Serialization;

namespace Zelvoran.Rewards;

/// <summary>Turns a held finger into a stream of taps, at most one a frame.</summary>
public sealed class PowerUpHoldRacing() : WallClockPowerUp(120), ITapProcessor, IPowerUpCanFeed
{
    public int tapsPerSecond = 30;

    ITapProcessor realTapProcessor = null!;
    float tapDuration;

    /// <summary>Time not yet turned into taps. It builds up while the finger is lifted, and a later hold catches up.</summary>
    float ee;

    public override string AnalyticsName => "HoldRacing";
    public int TapsPerSecond => tapsPerSecond;
    public override string Description => DescriptionMissingDuration.Replace("{X}", Plain(duration));
    /// <summary>
    /// The order matters: the tap rate must fill "{X}" before "{Y}" takes that name. "{X} taps for
    /// {Y} s" becomes "30 taps for {X} s".
    /// </summary>
    public string DescriptionMissingDuration => description.Replace("{X}", Plain(tapsPerSecond)).Replace("{Y}", "{X}");

    [JsonIgnore]
    public bool ActiveFromPinata { get; set; }

    public int Taps { get; private set; }
    public bool Hold => false;
    public Vector2 TapPosition { get; private set; }
    public Vector2 HoldPosition => default;

    /// <summary>The taps are made in <see cref="Step"/>.</summary>
    public void UpdateTaps()
    {
    }

    public void FeedTo(float duration) => SetTimeLeft(duration);

    public override void Step(float dt)
    {
        // Cleared first, or the last frame's tap would count again. With tapDuration at 0.033 and
        // dt at 0.02, the first step makes no tap; the second reaches 0.04, taps once and keeps
        // about 0.007.
        Taps = 0;
        ee += dt;
        if (ee < tapDuration || !realTapProcessor.Hold)
            return;
        Taps = 1;
        ee -= tapDuration;
        TapPosition = realTapProcessor.HoldPosition;
    }

    public override void OnDeactivated() => Tapper.instance.RemoveTapProcessor(this);

    public override AbstractPersistentData GetPersistentData() =>
        new PersistentData { own = own, finishTimeTicks = finishTimeTicks, activeFromPinata = ActiveFromPinata };

    public override void BindPersistentData(AbstractPersistentData data)
    {
        base.BindPersistentData(data);
        if (data is not PersistentData record)
            return;
        // Set before Resume, which may start the run and call its listeners.
        ActiveFromPinata = record.activeFromPinata;
        Resume(record.finishTimeTicks);
    }

    protected override void OnActivated()
    {
        StartClock(duration);
        int totalTaps = (int)(tapsPerSecond * duration);
        // 30 taps a second for 120 seconds make 3600 taps, one every 0.033 seconds.
        tapDuration = duration / totalTaps;
        Tapper.instance.AddTapProcessor(this);
        realTapProcessor = Tapper.instance.RealTapProcessor;
    }

    public new sealed class PersistentData : AbstractPowerUp.PersistentData
    {
        public long finishTimeTicks;
        public bool activeFromPinata;
    }
}
