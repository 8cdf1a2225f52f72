/*
 * Runs the lucky wheel popup from opening to closing. Show and OnResumed redraw the wheel, choose
 * between the countdown and the network notice, bind the texts and start the countdown routine;
 * Pause and Close stop that routine and drop the coins in flight. The turn itself belongs to Spin,
 * which the popup resets, stops or finishes as it is shown, covered or uncovered. A
 * VIDEO_SPIN_CHANGED event binds the texts again and passes the change on to OnDataChangedEvent.
 */
namespace Zelvoran.Rewards;

/// <summary>The lucky wheel's frame, with the chip count and the time to the next free chip.</summary>
public sealed class SpinPopup : MonoFrame, IDataProvider
{
    public Text nextTime = null!;
    public Text turnOnNetwork = null!;
    public SceneObject nextChip = null!;
    public Spin spin = null!;
    public GiftCoinStore giftCoinStore = null!;
    public DataBinder binder = null!;

    private bool showed, paused, staticValuesLoaded;
    private string localizeChipText = "";
    private Routine? countdown;

    public event Action<IDataProvider, object?>? OnDataChangedEvent;

    public Spin Spin => spin;
    public bool Showed => showed;
    public bool Paused => paused;

    public string GemCostText => $"{Constants.SpinGemCost}";
    public string SpinsPerVideoText => "1";
    public int VideoSpinCount => HourlyGift.Instance.CanWatchVideoToSpin;

    public Type GetDataType() => typeof(SpinPopup);

    public object? GetData() => this;

    public override void Show(object? data, bool animated)
    {
        base.Show(data, animated);
        spin.EnableButton();
        // Fetched before RestartCountdown, because the routine puts the time into this text.
        localizeChipText = Localizer.Get("SPIN.NEXT_FREE");
        spin.Reset();
        // The gift values are loaded on the first Show only; later ones keep what is already on
        // the disc.
        if (!staticValuesLoaded)
        {
            spin.LoadStaticGiftValue();
            staticValuesLoaded = true;
        }
        spin.LoadAllUI();
        (showed, paused) = (true, false);
        CheckNetWork();
        binder.Bind(this);
        RestartCountdown();
    }

    public override void Pause(bool animated)
    {
        base.Pause(animated);
        // OnResumed tests Spinning again, and finishes the turn if it still counts as under way.
        if (spin.Spinning)
            spin.StopImmediateSpin();
        paused = true;
        giftCoinStore.DropFlyingCoins();
        spin.OnPause();
        StopRoutine(countdown);
    }

    public override void OnResumed()
    {
        base.OnResumed();
        // A turn that was covered half-way is finished now: its gift is shown and the buttons come back.
        if (spin.Spinning)
            spin.FinishTurn();
        spin.LoadAllUI();
        paused = false;
        CheckNetWork();
        binder.Bind(this);
        RestartCountdown();
    }

    /// <summary>Ignored while the wheel turns, so that a paid turn always reaches its gift.</summary>
    public void Close()
    {
        if (spin.Spinning)
            return;
        StopRoutine(countdown);
        SoundManager.instance.PlaySoundButtonTap();
        giftCoinStore.DropFlyingCoins();
        spin.OnClose();
        OnCloseButtonClicked();
        (showed, paused) = (false, false);
    }

    public override void OnCloseButtonClicked()
    {
        base.OnCloseButtonClicked();
        Mediation.TriggerInterstitialRemote(RemoteConfigHandler.Instance.Spin);
    }

    /// <summary>
    /// Goes through Close, so it too does nothing while the wheel turns.
    /// </summary>
    public override void OnPhysicClick(bool animated) => Close();

    public void OnVideoSpinChanged()
    {
        binder.Bind(this);
        OnDataChangedEvent?.Invoke(this, this);
    }

    public void GenGiftCoins(Number value, int coinCount) => giftCoinStore.GenCoins(value, coinCount, spin.CollectPoint);

    public void ShowCancelButton()
    {
    }

    public void HideCancelButton()
    {
    }

    /// <summary>
    /// The listener stays from creation to destruction, so a change in the video count also reaches
    /// a popup that is closed or covered.
    /// </summary>
    protected override void OnCreate() => EventDispatcher.Instance.AddListener(EventName.VIDEO_SPIN_CHANGED, OnVideoSpinChangedEvent);

    protected override void OnDestroy() => EventDispatcher.Instance.RemoveListener(EventName.VIDEO_SPIN_CHANGED, OnVideoSpinChangedEvent);

    private void OnVideoSpinChangedEvent(string key, object? data) => OnVideoSpinChanged();

    /// <summary>
    /// Stops the old routine first, so that a Show or OnResumed without a Pause in between leaves
    /// one loop running, not two.
    /// </summary>
    private void RestartCountdown()
    {
        StopRoutine(countdown);
        countdown = StartRoutine(CountDown());
    }

    private IEnumerator CountDown()
    {
        var second = Wait.Seconds(1);
        while (true)
        {
            // At zero or below the last text stays as it is. The cast drops the fraction, so 59.9
            // seconds are shown as 59.
            float left = HourlyGift.Instance.TimeToNextGift;
            if (left > 0)
                nextTime.Value = localizeChipText.Replace("{X}", TimeUtils.ToClockString2((int)left));
            yield return second;
        }
    }

    /// <summary>
    /// Shows exactly one of two lines: the countdown with a valid time, the network notice without.
    /// It runs on Show and OnResumed, not on each tick of the countdown.
    /// </summary>
    private void CheckNetWork()
    {
        bool valid = TimeController.HasValidTime;
        nextChip.SetActive(valid);
        turnOnNetwork.SetActive(!valid);
        if (!valid)
            turnOnNetwork.Value = Localizer.Get("SPIN.NO_NETWORK").Replace("{SPIN}", "");
    }
}
