namespace Zelvoran.Services;

/// <summary>
/// The one-time starter offer: it opens when the top level first reaches the configured level and lasts a fixed time of the device
/// clock, across restarts, until it runs out or is bought.
/// </summary>
public sealed class StarterPackManager : Component
{
    public static StarterPackManager? instance;

    /// <summary>The HUD's icon that opens the offer.</summary>
    public SceneObject giftItem = null!;
    public Text timer = null!;

    private Routine? countdown;
    private bool listening;

    private static Config Pack => GameConfig.Instance.starterPack;

    /// <summary>Whether the offer shows now. Stamps its start the first time the top level is high enough.</summary>
    public static bool OfferShows()
    {
        if (Settings.StarterPackShown)
            return false;
        if (Settings.StarterPackTimeShow <= 0 && PreslessData.Instance.TopLevel >= Pack.levelRequire)
        {
            Settings.StarterPackTimeShow = TimeUtils.CurrentTicks;
            // The offer runs from this moment, also through a crash before the next save.
            SessionSettings.RequestSaveData();
        }
        return Settings.StarterPackTimeShow > 0 && SecondsSinceStamp() < Pack.timeOnScreen;
    }

    public static double SecondsSinceStamp() => (TimeUtils.CurrentTicks - Settings.StarterPackTimeShow) / (double)TimeSpan.TicksPerSecond;

    public void OnClick()
    {
        HUD1.instance.ShowStarterPackPopup();
        SoundManager.Instance.PlaySoundButtonTap();
    }

    public void OnPurcharsed() => HidePack();

    public void ResetData()
    {
        Settings.StarterPackTimeShow = 0;
        SessionSettings.RequestSaveData();
    }

    protected override void OnCreate() => instance = this;

    protected override void Start()
    {
        giftItem.SetActive(false);
        if (!OfferShows())
            return;
        ShowPack();
        StartCountdown();
    }

    protected override void OnEnable()
    {
        if (!Settings.StarterPackShown && PreslessData.Instance.TopLevel < Pack.levelRequire && Settings.StarterPackTimeShow <= 0)
            Listen(true);
    }

    protected override void OnDisable() => Listen(false);

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
    }

    private void OnChangeRaceLevel(string key, object? data)
    {
        if (Settings.StarterPackTimeShow > 0 || data is not int level || level < Pack.levelRequire)
            return;
        Settings.StarterPackTimeShow = TimeUtils.CurrentTicks;
        SessionSettings.RequestSaveData();
        Listen(false);
        ShowPack();
        StartCountdown();
    }

    private void ShowPack()
    {
        giftItem.SetActive(true);
        EventDispatcher.Instance.Dispatch(EventName.STARTER_PACK_ACTIVE, true);
    }

    private void HidePack()
    {
        StopRoutine(countdown);
        giftItem.SetActive(false);
        Settings.StarterPackShown = true;
        SessionSettings.RequestSaveData();
        EventDispatcher.Instance.Dispatch(EventName.STARTER_PACK_ACTIVE, false);
    }

    private void StartCountdown()
    {
        StopRoutine(countdown);
        countdown = StartRoutine(Countdown(Settings.StarterPackTimeShow));
    }

    private IEnumerator Countdown(long stamp)
    {
        var second = Wait.Seconds(1);
        while (true)
        {
            double elapsed = (TimeUtils.CurrentTicks - stamp) / (double)TimeSpan.TicksPerSecond;
            if (elapsed >= Pack.timeOnScreen)
            {
                HidePack();
                yield break;
            }

            string left = TimeUtils.ToClockString2((float)(Pack.timeOnScreen - elapsed));
            timer.Value = left;
            EventDispatcher.Instance.Dispatch(EventName.STARTER_PACK_TIME_SHOW, left);
            yield return second;
        }
    }

    private void Listen(bool on)
    {
        if (on == listening)
            return;
        listening = on;
        if (on)
            EventDispatcher.Instance.AddListener(EventName.CHANGE_RACE_LEVEL, OnChangeRaceLevel);
        else
            EventDispatcher.Instance.RemoveListener(EventName.CHANGE_RACE_LEVEL, OnChangeRaceLevel);
    }

    /// <summary>What the offer holds and how long it lasts.</summary>
    public sealed class Config : Asset
    {
        public int levelRequire = 25;
        public int timeOnScreen = 4000;
        public int goldFactor = 8000;
        public int gemBonus = 1000;
        public float sale = 0.8f;

        /// <summary>The ids of the two power-ups that it adds, one of each.</summary>
        public string powerUp1 = "";
        public string powerUp2 = "";
    }
}
