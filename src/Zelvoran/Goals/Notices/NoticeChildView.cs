/*
 * Drives one feed row from entrance to removal. Show fills the row and starts its entrance; the
 * animator's end callbacks then call OnShown, which starts the lifetime timer, and later OnHided,
 * which destroys the row. The detail panel opens and closes on its own through Content. Two static
 * references, shared by all rows, let one opening panel close another and mark the row that the
 * player opened.
 */
namespace Zelvoran.Goals;

/// <summary>The row that the feed uses: it lives for its notice's lifetime, and a tap runs the notice's action or opens its details.</summary>
public sealed class NoticeChildView : NoticeView
{
    public static NoticeChildView? currentShowContent;
    /// <summary>
    /// Set when a tap opens a panel; CloseContentAfter leaves that row's panel open.
    /// </summary>
    public static NoticeChildView? currentUserSelect;

    public SceneObject imageMask = null!;
    public SceneObject circleBG = null!;
    public Image rectBG = null!;
    public float timeAlive;

    private Action? onShowCallBack;
    private Routine? coAutoHide;
    private Sprite? frame;

    public NoticeData Data { get; set; } = null!;

    public static void HideContentCurrent() => currentShowContent?.HideContent(null);

    public static void HideCurrent() => currentShowContent?.Hide();

    public void Show(NoticeData data, Action? onShowCallBack, bool showContent)
    {
        (this.onShowCallBack, Data, timeAlive) = (onShowCallBack, data, data.info.timeAlive);
        // Fills the texts before the panel opens, as its width is measured from them.
        SetupUI(data);
        Show();
        // The closing timer starts from the callback, so it counts from the moment the panel is
        // fully open. Hiding the panel earlier replaces the callback, and no timer starts.
        if (showContent)
            ShowContent(() => StartRoutine(CloseContentAfter(Globals.notificationView.timeAutoHideContent)));
        else
            HideContent(null);
    }

    public void ShowContent(Action? action)
    {
        content.Show(action);
        if (currentShowContent != null && currentShowContent != this)
            currentShowContent.HideContent(null);
        // Assigned after the check above, which needs the old value to find the other row to
        // close.
        currentShowContent = this;
    }

    public void UserShowContent(Action? action)
    {
        ShowContent(action);
        currentUserSelect = this;
    }

    public void HideContent(Action? action)
    {
        // Cleared only if it is this row, so closing an older panel does not lose track of a newer
        // one.
        if (currentShowContent == this)
            currentShowContent = null;
        content.Hide(action);
    }

    public void AutoHideContent(float seconds) => StartRoutine(CloseContentAfter(seconds));

    public void StartAutoHide()
    {
        // Stopping first leaves a single timer however often this is called. With timeAlive 5 the
        // row hides after five seconds; with -1 no timer starts.
        StopAutoHide();
        if (timeAlive >= 0)
            coAutoHide = StartRoutine(HideAfter(timeAlive));
    }

    public void StopAutoHide()
    {
        StopRoutine(coAutoHide);
        coAutoHide = null;
    }

    /// <summary>
    /// Calls the notice's text delegates again, which picks up a changed language.
    /// </summary>
    public void Refresh() => SetupUI(Data);

    public void UpdateData(NoticeData data)
    {
        Data = data;
        SetupUI(data);
    }

    public void RunOnShowCallBack()
    {
        // Cleared before the call, so it runs once even though both OnShown and OnHided come here.
        // A row hidden during its entrance thus still answers whoever waits for it.
        var callBack = onShowCallBack;
        onShowCallBack = null;
        callBack?.Invoke();
    }

    /// <summary>
    /// MyUpdate withdraws a notice only while Showing, so a moving row is left alone.
    /// </summary>
    public void OnMove() => status = Status.Moving;

    public override void OnShown()
    {
        status = Status.Showing;
        RunOnShowCallBack();
        StartAutoHide();
    }

    public override void OnHided()
    {
        status = Status.Hiding;
        RunOnShowCallBack();
        Forget();
        Object.Destroy();
    }

    // A scene's reload takes its rows without their hide; nothing may go on pointing at one, as the new-quest card waits for an open panel.
    protected override void OnDestroy() => Forget();

    private void Forget()
    {
        if (currentShowContent == this)
            currentShowContent = null;
        if (currentUserSelect == this)
            currentUserSelect = null;
    }

    protected override void SetupDefault() => frame ??= rectBG.Sprite;

    protected override void MySetupUI(NoticeData data)
    {
        // Show may run before Start, so the layout's own sprite is remembered here before the line
        // below replaces it. Otherwise a later notice without a background would get the previous
        // one's.
        frame ??= rectBG.Sprite;
        bool circle = data.icon.circleMask;
        imageMask.SetActive(circle);
        circleBG.SetActive(circle && data.style == NoticeData.Style.Others);
        rectBG.Object.SetActive(!circle);
        rectBG.Sprite = data.icon.backGround ?? frame;
        content.Refit();
    }

    protected override void MyUpdate()
    {
        if (status == Status.Showing && !Data.IsAlive)
        {
            // Stops the lifetime timer, so it does not ask for a second hide during the fade.
            StopAutoHide();
            Hide();
        }
    }

    protected override void OnClick()
    {
        // A row on its way out is still drawn as it fades, but it has had its tap.
        if (animator.GetInt(StateParameter) == 0)
            return;
        SoundManager.Instance.PlaySoundButtonTap();
        // The notice's action takes precedence over the details. Without one, the first tap opens
        // the panel and a tap once it is fully open hides the whole row; while it is still
        // opening, showing is false and a tap only shows it again.
        if (Data.callBack is { } action)
        {
            action();
            Hide();
            HideContentCurrent();
        }
        else if (content.showing)
        {
            Log.Info("Click hide");
            Hide();
        }
        else
        {
            Log.Info("Click show");
            UserShowContent(null);
        }
    }

    private IEnumerator HideAfter(float seconds)
    {
        yield return Wait.Seconds(seconds);
        Hide();
    }

    private IEnumerator CloseContentAfter(float seconds)
    {
        yield return Wait.Seconds(seconds);
        if (currentUserSelect != this)
            HideContent(null);
    }
}
