namespace Zelvoran.Goals;

/// <summary>
/// Announces each new quest with a card that fades in over the road, waits, and sends the quest's icon off to the trophy button. The card
/// comes only onto a free screen: no popup open, the guide neither speaking nor showing the way with a hand or the tap hint, no board raised
/// over it, the boss ribbon not passing, no race notice being read and no sponsor break under way.
/// </summary>
public sealed class DailyQuestNotice : Component
{
    private const float FadeSeconds = 0.3f, FadeScale = 0.85f, FlightSeconds = 0.6f;

    // The mirror slides in at the left or the right end of the road band; the card moves this far to the right of its place while the
    // mirror is on the left, so that it keeps between the mirror and the other edge, at this share of the way a second.
    private const float MirrorDodge = 145, MirrorDodgeSpeed = 8;

    public SceneObject card = null!;
    public CanvasGroup fade = null!;
    public SceneObject boardTop = null!;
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
        yield return Wait.Until(() => canShown && ScreenFree);
        canShown = false;
        if (QuestSystem.Instance.CurrentQuest is not { } quest)
        {
            Landed();
            yield break;
        }

        SoundManager.Instance.PlaySoundNotification();
        icon.Sprite = quest.sprite;
        descriptionText.Value = $"{quest.Description} ({quest.ProgressString})";

        // Whatever comes over the road while the card shows, a popup, the guide, a board, the boss ribbon or a sponsor break, sends it
        // out of sight at once; it comes back for its whole time when the screen is free again.
        for (float shown = 0; shown < timeAlive;)
        {
            timeText.Value = QuestSystem.Instance.RemainingTimeText;
            KeepOffTheMirror(at: 1);
            card.SetActive(true);
            yield return Fade(0, 1);
            for (float tick = 1; shown < timeAlive && ScreenFree; shown += Time.Delta, tick -= Time.Delta)
            {
                if (tick <= 0)
                {
                    timeText.Value = QuestSystem.Instance.RemainingTimeText;
                    tick = 1;
                }
                KeepOffTheMirror(at: Time.Delta * MirrorDodgeSpeed);
                yield return null;
            }
            if (shown >= timeAlive)
                break;
            card.SetActive(false);
            shown = 0;
            yield return Wait.Until(() => ScreenFree);
        }
        var from = icon.Object.Position;
        yield return Fade(1, 0);
        card.SetActive(false);
        flights.FlyFlyFly(from, banner.AchievementTrans, quest.sprite);
        yield return Wait.Seconds(FlightSeconds);
        Landed();
    }

    private void KeepOffTheMirror(float at)
    {
        float target = Race.current?.ActiveRacer?.mirror.OnLeft == true ? MirrorDodge : 0;
        var place = card.AnchoredPosition;
        card.AnchoredPosition = place with { X = Maths.Lerp(place.X, target, Maths.Clamp01(at)) };
    }

    /// <summary>While the card shows, the feed of race notices holds its next one back.</summary>
    public bool Showing => card.ActiveSelf;

    private bool ScreenFree =>
        !ScreenCover.Covered && !GuideShowing && !BoardOver && !Menu.instance.BossBannerShowing && NoticeChildView.currentShowContent == null;

    // The guide speaking, a hand pointing at a button, or the tap lesson's hint, which steps aside while the other two show; the card
    // waits for each, though only the guide's dim covers the whole screen.
    private static bool GuideShowing => TutorialManager.instance is { } guide && (!guide.IsFreeing || guide.handPointerTap.ActiveSelf);

    private bool BoardOver => boardTop.Position.Y > Object.WorldRect.Min.Y;

    private void Landed()
    {
        waiting--;
        BaseSettings.SetBool(LandedKey, true);
        canShown = true;
        EventDispatcher.Instance.Dispatch(EventName.TROPHY_BADGE_COUNT_CHANGED);
    }

    private IEnumerator Fade(float from, float to) => Tween.Over(FadeSeconds, t =>
    {
        float shown = Maths.Lerp(from, to, Ease.Out(t));
        fade.Alpha = shown;
        card.LocalScale = new Vector2(Maths.Lerp(FadeScale, 1, shown));
    });
}
