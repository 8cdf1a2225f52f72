namespace Zelvoran.Rewards;

/// <summary>Counts down on the wheel's button to the next free chip, in place of the button's name.</summary>
public sealed class HourlyGiftButton : Component
{
    public enum State
    {
        /// <summary>The wheel is not open yet, or the clock is unknown: no chip timer runs.</summary>
        Locked,

        /// <summary>The chip period runs.</summary>
        Counting,

        /// <summary>An earned chip waits on the race screen; the next period already runs.</summary>
        ChipPending,
    }

    /// <summary>Minutes, a colon and seconds to the next chip.</summary>
    public Text time = null!;

    /// <summary>The plate that carries <see cref="time"/>.</summary>
    public SceneObject timeBox = null!;

    /// <summary>The button's name, shown until the first countdown.</summary>
    public SceneObject caption = null!;

    private long shownSeconds = -1;

    public static State Current
    {
        get
        {
            var gift = HourlyGift.Instance;
            if (!TimeController.HasValidTime || !gift.InitialConditionAccepted)
                return State.Locked;
            return gift.HasPendingGift ? State.ChipPending : State.Counting;
        }
    }

    protected override void Update()
    {
        // While the clock is being synced again the last reading stays, so that the button does not flicker at every resume.
        if (Current == State.Locked)
            return;

        // A period that ran out is over within the second, at the next tick of the chip timer.
        long seconds = (long)MathF.Max(0, HourlyGift.Instance.TimeToNextGift);
        if (seconds == shownSeconds)
            return;
        shownSeconds = seconds;
        time.Value = TimeUtils.ToClockString(seconds);
        timeBox.SetActive(true);
        caption.SetActive(false);
    }
}
