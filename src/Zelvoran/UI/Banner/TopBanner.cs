/*
 * Shows gold, lap and race buttons, and passes button presses on to the HUD, the menu or the
 * current race. OnCreate registers for game events whose handlers redraw one part each, OnEnable
 * and OnDisable attach and detach the double-gold power-up, and Start draws the first state. The
 * events only tell of changes, so without Start the banner would stay blank until the first one.
 * The controls come from outside and must be set before any of these methods run.
 */
namespace Zelvoran.UI;

/// <summary>The strip at the top of the race: gold, lap, the boss buttons, settings and trophies.</summary>
public sealed class TopBanner : Component
{
    private const int deltaFontBossRace = 7, deltaFontLeaveRace = 7;

    public Text totalCoin = null!;
    public Text lap = null!;
    public Text bossRaceText = null!;
    public Text leaveBossText = null!;
    public Image coinImage = null!;
    public Sprite coinSprite = null!;
    public Sprite x2CoinSprite = null!;
    public X2GoldButton x2GoldButton = null!;
    public HPBar hpBar = null!;
    public SceneObject achievement = null!;
    public AchievementNotify achievementNotify = null!;
    public SceneObject coinAnchor = null!;
    public CoinZoom coinZoom = null!;
    public SceneObject bossRaceBtn = null!;
    public SceneObject leaveBossRaceBtn = null!;
    public SceneObject drop = null!;

    private PowerUpX2Gold doubleGold = null!;
    /// <summary>
    /// The last lap numbers are kept so that a change of language can write the label again.
    /// </summary>
    private int currentTrack, trackCount;

    /// <summary>
    /// Stays at -1 until a position is set; the banner stores it for others to read and does not
    /// draw it.
    /// </summary>
    public int RacingPosition { get; private set; } = -1;
    public RippleButton BossRaceButton => bossRaceBtn.Get<RippleButton>();
    public Vector2 CoinAnchor => coinAnchor.Position;
    public CoinZoom CoinZoom => coinZoom;
    /// <summary>
    /// A point a quarter of the button's width to the left of its origin, turned from local
    /// coordinates by TransformPoint: a width of 124 gives a local x of -31.
    /// </summary>
    public Vector2 AchievementTrans => achievement.TransformPoint(new Vector2(achievement.Size.X * -0.25f, 0));

    /// <summary>The banner has nothing to prepare: the level map draws the stages.</summary>
    public void Init(int level, LevelData levelData)
    {
    }

    public void SetLap(int currentTrack, int trackCount)
    {
        (this.currentTrack, this.trackCount) = (currentTrack, trackCount);
        lap.Value = $"{Localizer.Get("MS.LAP")}: {currentTrack}/{trackCount}";
    }

    public void HideLap() => lap.SetActive(false);

    public void ShowLap() => lap.SetActive(true);

    public void SetRacingPosition(int position) => RacingPosition = position;

    public void ChangeBossRaceBtnState(bool state)
    {
        // The caption is written only when the button is about to show, so it appears in the
        // current language.
        if (state)
            ShowBossRaceText();
        bossRaceBtn.SetActive(state);
    }

    public void ChangeLeaveRaceState(bool state)
    {
        if (state)
            ShowLeaveRaceText();
        leaveBossRaceBtn.SetActive(state);
    }

    public void SetActiveDropButton(bool active) => drop.SetActive(active);

    public void ShowSettings() => HUD1.instance.ShowSetting();

    public void ShowTrophies() => HUD1.instance.ShowTrophies();

    public void LeaveRace() => Menu.instance.LeaveRace();

    public void BossRace() => Menu.instance.BossRaceBtn();

    public void Drop()
    {
        Race.current.Drop();
        // The button goes away with the press, so one showing gives one drop.
        SetActiveDropButton(false);
    }

    public void UpgradeLevelsChanged() => TopBar.StepCarMultiplier();

    /// <summary>
    /// The badge is optional; without one the count is ignored.
    /// </summary>
    public void UpdateTrophyBadgeCount(int count) => achievementNotify?.UpdateCollectCount(count);

    public void ShowBossRaceText() => EnlargeFirstLine(bossRaceText, "MS.BOSS_RACE", deltaFontBossRace);

    public void ShowLeaveRaceText() => EnlargeFirstLine(leaveBossText, "MS.LEAVE_RACE", deltaFontLeaveRace);

    protected override void OnCreate()
    {
        this.Listen(EventName.COIN_CHANGED, OnCoinChanged);
        // A new number unit changes how the same amount is written, so it shares the handler that
        // formats the coins.
        this.Listen(EventName.NUMBER_UNIT_CHANGED, OnCoinChanged);
        this.Listen(Localizer.ON_LANGUAGE_CHANGED, OnLanguageChanged);
        this.Listen(EventName.CHANGE_RACE_LEVEL, OnRaceLevelChanged);
        this.Listen(EventName.TROPHY_BADGE_COUNT_CHANGED, OnTrophiesChanged);
    }

    protected override void OnEnable()
    {
        // The power-up is kept in a field so that OnDisable detaches from the same object. Start
        // reads it too and relies on this having run.
        doubleGold = PowerUpManager.Instance.X2Gold;
        doubleGold.OnPowerUpActivated += OnDoubleGoldStarted;
        doubleGold.OnPowerUpDeactivated += OnDoubleGoldEnded;
        OnTrophiesChanged();
    }

    protected override void OnDisable()
    {
        doubleGold.OnPowerUpActivated -= OnDoubleGoldStarted;
        doubleGold.OnPowerUpDeactivated -= OnDoubleGoldEnded;
    }

    protected override void Start()
    {
        OnCoinChanged();
        // Double gold may have begun before the banner subscribed, so the picture is taken from
        // its present state and not from an event.
        coinImage.Sprite = doubleGold.Activated ? x2CoinSprite : coinSprite;
        OnRaceLevelChanged();
    }

    /// <summary>
    /// Wraps the text up to the line break in a larger size tag. At font size 28 with a delta of 7,
    /// "BOSS\nRACE" becomes "&lt;size=35&gt;BOSS&lt;/size&gt;\nRACE", and the second line keeps the
    /// label's own size.
    /// </summary>
    private static void EnlargeFirstLine(Text label, string key, int delta) =>
        label.Value = $"<size={(int)label.FontSize + delta}>{Localizer.Get(key).Replace("\n", "</size>\n")}";

    private void OnDoubleGoldStarted(AbstractPowerUp powerUp) => coinImage.Sprite = x2CoinSprite;

    private void OnDoubleGoldEnded(AbstractPowerUp powerUp) => coinImage.Sprite = coinSprite;

    private void OnCoinChanged() => totalCoin.Value = Settings.GetCoins().FormattedString;

    private void OnTrophiesChanged() => UpdateTrophyBadgeCount(AchievementSystem.Instance.CollectCount);

    private void OnLanguageChanged()
    {
        SetLap(currentTrack, trackCount);
        ShowBossRaceText();
        ShowLeaveRaceText();
    }

    private void OnRaceLevelChanged()
    {
        // The higher of the two levels counts, so the button stays when the current level falls
        // back. With a start level of 20, a top level of 25 and a current level of 3 still show
        // it.
        if (Math.Max(PreslessData.Instance.TopLevel, Settings.CurrentLevel) >= Constants.X2GoldStartLevel)
            x2GoldButton?.Show();
        else
            x2GoldButton?.Hide();
    }
}
