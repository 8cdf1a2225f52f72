namespace Zelvoran.Goals;

/// <summary>The column of short notices over the race: it lets one new notice in at a time and follows the higher of its two anchors.</summary>
public sealed partial class NotificationView : Component
{
    public NoticesView noticesView = null!;
    public float childHeight = 110;
    public float childSpace = 16;
    public int maxNoticeTall = 4;
    public int maxNoticeShort = 2;
    public float deltaTimeReady = 4;
    public float timeAutoHideContent = 4;
    public SceneObject notificationAnchor = null!;
    public SceneObject notificationAnchorStatic = null!;
    public bool adjusted;

    private List<NoticeData>? noticeStore;

    private List<NoticeData> Pending => noticeStore ??= [];

    /// <summary>An open board stands over the feed, which then rides on it, hidden.</summary>
    private bool UnderBoard => notificationAnchor.Position.Y > notificationAnchorStatic.Position.Y;

    public bool HaveContent => Pending.Count > 0 || noticesView.HaveContent;

    /// <summary>Where the feed sits: the moving anchor while it is strictly higher than the fixed one.</summary>
    public Vector2 odoAnchorUI => notificationAnchor.Position.Y > notificationAnchorStatic.Position.Y ? notificationAnchor.Position : notificationAnchorStatic.Position;

    public void AddNotice(NoticeData data)
    {
        if (NoticeExist(data))
        {
            UpdateNotice(data);
            return;
        }

        Pending.Add(data);
        AdjustUI();
    }

    public bool NoticeExist(NoticeData data) => Pending.Contains(data) || noticesView.Contains(data);

    public void UpdateNotice(NoticeData data)
    {
        int index = Pending.IndexOf(data);
        if (index >= 0)
            Pending[index] = data;
        noticesView.UpdateNotice(data);
    }

    public void UpdateAllNotice() => noticesView.UpdateAllNotice();

    public void AdjustUI()
    {
        if (adjusted)
            return;
        adjusted = true;
        FollowAnchor();
        Object.Height = noticesView.GetMaxNotices() * (childHeight + childSpace) + noticesView.Object.OffsetMin.Y;
    }

    protected override void OnCreate() => EventDispatcher.Instance.AddListener(Localizer.ON_LANGUAGE_CHANGED, OnLanguageChanged);

    protected override void OnDestroy() => EventDispatcher.Instance.RemoveListener(Localizer.ON_LANGUAGE_CHANGED, OnLanguageChanged);

    protected override void Update()
    {
        bool underBoard = UnderBoard, covered = underBoard || ScreenCover.Covered;
        // While covered no more wait than the feed shows at once, and the oldest go first, as the stack lets its oldest row go. Those
        // that no longer hold go before any, and are not counted.
        int room = noticesView.GetMaxNotices();
        if (covered && Pending.Count > room)
        {
            Pending.RemoveAll(notice => !notice.IsAlive);
            if (Pending.Count > room)
                Pending.RemoveRange(0, Pending.Count - room);
        }
        if (Pending.Count > 0)
            Offer(Pending[0], covered);
        FollowAnchor();
        noticesView.SetHide(underBoard);
    }

    /// <summary>A notice waits while something covers the feed, and comes in, with its sound, once the screen is free.</summary>
    private void Offer(NoticeData first, bool covered)
    {
        if (!first.IsAlive)
        {
            Pending.RemoveAt(0);
            return;
        }

        if (covered || !noticesView.IsReady || DailyQuestNotice.Instance is { Showing: true })
            return;
        SoundManager.Instance.PlaySoundNotification();
        Pending.RemoveAt(0);
        noticesView.AddNotice(first, showContent: true);
    }

    private void FollowAnchor() => Object.Position = Object.Position with { Y = odoAnchorUI.Y };

    private void OnLanguageChanged(string key, object? data) => UpdateAllNotice();
}
