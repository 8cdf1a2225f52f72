namespace Zelvoran.Goals;

/// <summary>Announces each new quest with a card that drops in, waits, and sends the quest's icon off to the trophy button.</summary>
public sealed class DailyQuestNotice : Component
{
    private const float SlideSeconds = 0.3f, HiddenLift = 420, FlightSeconds = 0.6f;

    public SceneObject card = null!;
    public Image icon = null!;
    public Text descriptionText = null!;
    public Text timeText = null!;
    public IconFlyManager flights = null!;
    public TopBanner banner = null!;
    public float waitToShow = 5;
    public float timeAlive = 3;

    private int waiting;
    private bool canShown;

    public static DailyQuestNotice? Instance { get; private set; }

    private const string LandedKey = "QUEST_NOTICE_LANDED";

    /// <summary>True while the player's very first announcement is on its way: the button appears where its icon lands.
    /// A player who has seen the button before keeps it through later announcements.</summary>
    public bool HoldsQuestButton => waiting > 0 && !(BaseSettings.GetBool(LandedKey) || Settings.DoneTutorialShowQuest);

    public void OnNewQuest(string key)
    {
        waiting++;
        StartRoutine(WaitAndShow());
    }

    protected override void OnCreate()
    {
        Instance = this;
        card.SetActive(false);
    }

    protected override void OnEnable() => DelayedEventDispatcher.Instance.AddListener(QuestSystem.NEW_QUEST, OnNewQuest);

    protected override void OnDisable() => DelayedEventDispatcher.Instance.RemoveListener(QuestSystem.NEW_QUEST, OnNewQuest);

    protected override void OnDestroy()
    {
        if (Instance == this)
            Instance = null;
    }

    protected override void Start() => StartRoutine(Hold(waitToShow));

    private IEnumerator Hold(float seconds)
    {
        yield return Wait.Seconds(seconds);
        canShown = true;
    }

    private IEnumerator WaitAndShow()
    {
        // The card drops in over the race, never onto an open popup, where it would lie across the popup's title on the dimmed screen.
        yield return Wait.Until(() => canShown && !PopupShowing);
        canShown = false;
        if (QuestSystem.Instance.CurrentQuest is not { } quest)
        {
            Landed();
            yield break;
        }

        SoundManager.Instance.PlaySoundNotification();
        icon.Sprite = quest.sprite;
        descriptionText.Value = $"{quest.Description} ({quest.ProgressString})";
        timeText.Value = QuestSystem.Instance.RemainingTimeText;
        card.SetActive(true);
        yield return Slide(HiddenLift, 0);
        for (float left = timeAlive; left > 0; left -= 1)
        {
            timeText.Value = QuestSystem.Instance.RemainingTimeText;
            yield return Wait.Seconds(MathF.Min(1, left));
        }
        yield return Slide(0, HiddenLift);
        card.SetActive(false);
        flights.FlyFlyFly(icon.Object.Position, banner.AchievementTrans, quest.sprite);
        yield return Wait.Seconds(FlightSeconds);
        Landed();
    }

    private static bool PopupShowing =>
        Globals.hud is { IsDestroyed: false, Current: not null } || Globals.hud2 is { IsDestroyed: false, Current: not null };

    private void Landed()
    {
        waiting--;
        BaseSettings.SetBool(LandedKey, true);
        canShown = true;
        EventDispatcher.Instance.Dispatch(EventName.TROPHY_BADGE_COUNT_CHANGED);
    }

    private IEnumerator Slide(float from, float to) =>
        Tween.Over(SlideSeconds, t => card.AnchoredPosition = new Vector2(0, Maths.Lerp(from, to, Ease.OutBack(t))));
}
