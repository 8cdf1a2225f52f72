/*
 * Receives notices one at a time from NotificationView, whose fields supply its sizes and limits,
 * and turns each into a row under its own object. AddNotice closes the gate behind IsReady, and
 * the callback it hands to the row opens it again after DeltaTimeReady. Movement is driven by cp:
 * ArrangeChild sets it to zero and Update then eases the rows to their slots until it exceeds one.
 * Sibling order is the display order, so slot, age and overflow all follow from a row's index.
 */
namespace Zelvoran.Goals;

/// <summary>The stack of notice rows, newest first, which slide into their places from the screen's right edge.</summary>
public sealed class NoticesView : Component
{
    public Template<NoticeChildView> noticeChildView = null!;
    public NotificationView notificationView = null!;
    public bool hideFlag;
    public int oldChildCount;
    /// <summary>
    /// Progress of the slide from 0 to 1. Starting above 1 means nothing moves until ArrangeChild
    /// resets it.
    /// </summary>
    public float cp = 2;
    public float timeEffect = 0.4f;

    private bool isReady = true;
    private Canvas canvas = null!;
    private CanvasGroup group = null!;

    public bool IsReady => isReady;
    public bool HaveContent => Object.Children.Count > 0;
    public float ChildHeight => notificationView.childHeight;
    public float ChildSpace => notificationView.childSpace;
    public int MaxNoticeTall => notificationView.maxNoticeTall;
    public int MaxNoticeShort => notificationView.maxNoticeShort;
    public float DeltaTimeReady => notificationView.deltaTimeReady;

    public float GetChildHeight() => ChildHeight;

    public float GetChildSpace() => ChildSpace;

    /// <summary>
    /// With the default limits, an aspect of 0.5625 allows four rows, while exactly 0.625 already
    /// allows two.
    /// </summary>
    public int GetMaxNotices() => Globals.screenAspect < 0.625f ? MaxNoticeTall : MaxNoticeShort;

    public bool Contains(NoticeData data) => Rows().Any(row => row.Data == data);

    public void AddNotice(NoticeData data, bool showContent)
    {
        NoticeChildView.HideContentCurrent();
        // NotificationView offers nothing more while this is false, so the callback given to Show
        // must run for the next notice to come in.
        isReady = false;
        var row = noticeChildView.Instantiate(Object);
        row.Object.SetAsFirstSibling();
        // The feed stands at the screen's right edge, so a new row comes in from beyond it and is never seen left of its place.
        row.Object.AnchoredPosition = new Vector2(row.Object.AnchoredPosition.X + 10000, 0);
        row.Object.LocalScale = Vector2.One;
        row.Object.Height = ChildHeight;
        row.Show(data, () => ReadyAfter(DeltaTimeReady), showContent);
        RemoveOldNotice();
        ArrangeChild();
    }

    /// <summary>The newest row of the notice takes the new record; its timer and panel are left alone.</summary>
    public void UpdateNotice(NoticeData data) => Rows().FirstOrDefault(row => row.Data == data)?.UpdateData(data);

    public void UpdateAllNotice()
    {
        foreach (var row in Rows())
            row.Refresh();
    }

    public void RemoveOldNotice()
    {
        // New rows become the first sibling, so the last child is the oldest. One is hidden per
        // call, which keeps pace with the one row that AddNotice adds.
        if (Object.Children.Count > GetMaxNotices())
            Object.Children[^1].Get<NoticeChildView>().Hide();
    }

    public void SetHide(bool hide)
    {
        // NotificationView calls this every frame, so the canvas is touched only on a change.
        if (hide == hideFlag)
            return;
        hideFlag = hide;
        canvas.Enabled = canvas.ReceivesTouch = !hide;
    }

    public void ReadyAfter(float seconds) => StartRoutine(BecomeReady(seconds));

    public void ArrangeChild() => cp = 0;

    public void Show() => group.Alpha = 1;

    public void Hide() => group.Alpha = 0;

    protected override void OnCreate()
    {
        canvas = Get<Canvas>();
        group = Get<CanvasGroup>();
    }

    protected override void Update()
    {
        if (cp <= 1)
        {
            cp += Time.Delta / timeEffect;
            float share = MathF.Min(cp, 1);
            var rows = Object.Children;
            // Each frame eases from the row's present position, and the last step has a share of
            // 1, so it lands exactly. With a height of 110 and a space of 16, row 2 ends at Y 252.
            for (int i = 0; i < rows.Count; i++)
                rows[i].AnchoredPosition = Maths.Lerp(rows[i].AnchoredPosition, new Vector2(0, i * (ChildHeight + ChildSpace)), share);
        }

        int count = Object.Children.Count;
        if (count == oldChildCount)
            return;
        // A lost row leaves a gap that the others must close. A gain needs nothing here, because
        // AddNotice has already called ArrangeChild.
        if (count < oldChildCount)
            cp = 0;
        oldChildCount = count;
    }

    private IEnumerator BecomeReady(float seconds)
    {
        yield return Wait.Seconds(seconds);
        isReady = true;
    }

    private IEnumerable<NoticeChildView> Rows() => Object.Children.Select(child => child.Get<NoticeChildView>());
}
