/*
 * Opens, closes and resizes the board of tab pages at the bottom of the screen. ChangeBoardState
 * leads: opening goes through ShowBoard, closing through HideBoard and the MoveDown routine, and
 * SetActiveTab then enables the right panel. SlidingDown links them, since whatever must wait for
 * a closing slide runs through AfterSlide. Start measures the sizes first, and all later placing
 * depends on them.
 */
using System.Globalization;

namespace Zelvoran.UI;

/// <summary>The board at the bottom of the screen. It shows the panel of the open tab, and can be enlarged to its content.</summary>
public sealed class Tab : Component
{
    public const float slideMenuTimeDefault = 0.15f;

    private const float SpaceAboveBoard = 139, HiddenMargin = 100, ParkingDistance = 10000, iPhoneXOffset = 130, topBarInvisible = -839;
    private const int tabBtnNormalSize = 34, tabBtnHighlightSize = 55;

    private static readonly Color tabBtnNormalColor = Color.Bytes(53, 52, 74), tabBtnHighlightColor = Color.Bytes(102, 91, 136);

    /// <summary>Car, generators, magic tools, cards, shop and sponsors.</summary>
    public TabPage[] pages = [];
    public SceneObject canvasRect = null!;
    public SceneObject tabAnchorMin = null!;
    public SceneObject topBar = null!;
    public TabBar tabBar = null!;
    public SceneObject bottomIphoneX = null!;
    public SceneObject carNotification = null!;
    public SceneObject generatorNotification = null!;
    public TabHeaderAnim headerAnim = null!;
    public SceneObject arrowUpBtn = null!;
    public SceneObject arrowDownBtn = null!;

    private CarDataView? carView;
    private GeneratorUIMgr? generatorView;
    private CardDataView? cardView;
    private SceneObject? currentBoardContent;
    private float tabSizeMin, tabSizeMax, topVisible, bottomVisible, boardHeight;
    /// <summary>
    /// Read when a slide starts and handed to the routine as an argument, so a later reset does not
    /// alter a slide under way.
    /// </summary>
    private float slideMenuTime = slideMenuTimeDefault;
    private bool playSoundCloseTab = true;

    public SceneObject carContent => pages[0].Content;
    public SceneObject generatorContent => pages[1].Content;
    public SceneObject artifactContent => pages[2].Content;
    public SceneObject cardContent => pages[3].Content;
    public SceneObject powerUpContent => pages[4].Content;
    public SceneObject specialCardContent => pages[5].Content;
    public ScrollView carScrollRect => pages[0].Scroll;
    public ScrollView generatorScrollRect => pages[1].Scroll;
    public ScrollView artifactScrollRect => pages[2].Scroll;
    public ScrollView cardScrollRect => pages[3].Scroll;

    public bool NoCurrentBoard => currentBoardContent == null;
    public bool SlidingDown { get; private set; }

    /// <summary>
    /// Gives null when no page holds the content, which callers use to tell that no board is open.
    /// </summary>
    public TabPage? PageOf(SceneObject? content) => Array.Find(pages, page => page.Content == content);

    public void ChangeBoardState(SceneObject boardContent, bool state)
    {
        if (state)
        {
            ShowBoard(boardContent);
            SoundManager.Instance.PlaySoundOpenTab();
        }
        else
        {
            currentBoardContent = null;
            HideBoard();
            if (playSoundCloseTab)
                PlaySoundCloseTab();
        }

        // This comes after HideBoard because it reads SlidingDown, which the slide sets, to decide
        // whether the closing panel stays drawn.
        SetActiveTab(boardContent, state);
    }

    /// <summary>Closes the open board without its sound, at once when another is about to open, and offers an interstitial.</summary>
    public void CloseTab()
    {
        if (PageOf(currentBoardContent) is not { } page)
            return;
        playSoundCloseTab = false;
        // When another tab is about to open, the slide takes no time; the flag is used up here so
        // that the next close slides normally.
        slideMenuTime = tabBar.switchTab ? 0 : slideMenuTimeDefault;
        tabBar.switchTab = false;
        currentBoardContent = null;
        tabBar.Press(page);
        // Time and sound are changed only around the press and then put back, so other ways of
        // closing keep the defaults.
        ResetSlideMenuTime();
        playSoundCloseTab = true;
        Mediation.TriggerInterstitialRemote(RemoteConfigHandler.Instance.TabUI);
    }

    public void ShowBoard(SceneObject content)
    {
        currentBoardContent = content;
        ArrowDown();
        // A running slide moves every page on each frame, so the new panel is placed only after it
        // ends. The content must belong to a page.
        StartRoutine(AfterSlide(() => Place(PageOf(content)!, 0)));
    }

    public void HideBoard()
    {
        ArrowDown();
        // The board has just shrunk to its smallest size, the one for which the slide's distance
        // is worked out.
        StartRoutine(MoveDown(slideMenuTime));
    }

    public void ArrowUp()
    {
        if (currentBoardContent == null)
            return;
        Enlarge(currentBoardContent);
        SoundManager.Instance.PlaySoundOpenTab();
    }

    public void ArrowDown() => Resize(tabSizeMin, enlarged: false);

    public void ChangeTopBarState(bool state)
    {
        // Showing waits until a closing board is out of the way; hiding happens at once.
        if (state)
            StartRoutine(AfterSlide(() => MoveTopBar(true)));
        else
            MoveTopBar(false);
    }

    public void EnableScrolling(ScrollView scrollRect, bool isEnable) => scrollRect.Enabled = isEnable;

    public void ChangeBottomIphoneXState(bool state)
    {
        if (Device.iPhoneX)
            bottomIphoneX.SetActive(state);
    }

    public void UpdateBageCountOfflineGold()
    {
        carView?.UpdateBadgeCount();
        generatorView?.UpdateBadge();
    }

    public void OnBadgeCountChanged(Component target, int badge)
    {
        // Only the car and generator views have a badge; a call from another component is ignored.
        if ((target == carView ? carNotification : target == generatorView ? generatorNotification : null) is not { } notification)
            return;
        notification.SetActive(badge != 0);
        notification.FindInChildren<Text>()!.Value = badge.ToString(CultureInfo.InvariantCulture);
    }

    public void PlaySoundArrowDown() => SoundManager.Instance.PlaySoundOpenTab();

    public void PlaySoundCloseTab() => SoundManager.Instance.PlaySoundCloseTab();

    public void ResetSlideMenuTime() => slideMenuTime = slideMenuTimeDefault;

    protected override void Start()
    {
        float notch = Device.iPhoneX ? iPhoneXOffset : 0;
        // The smallest height reaches from the canvas's lower edge to the anchor, less the notch
        // offset by which the board itself is raised below.
        tabSizeMin = canvasRect.InverseTransformPoint(tabAnchorMin.Position).Y - canvasRect.Rect.Y - notch;
        tabSizeMax = canvasRect.Size.Y - SpaceAboveBoard - notch;
        Object.AnchoredPosition += new Vector2(0, notch);
        topVisible = topBar.Size.Y;
        bottomVisible = tabBar.Object.Size.Y;
        // What the strip and the header leave for a panel: a smallest height of 900 with bars of
        // 100 and 150 leaves 650.
        boardHeight = tabSizeMin - topVisible - bottomVisible;

        carView = carContent.FindInChildren<CarDataView>();
        generatorView = generatorContent.FindInChildren<GeneratorUIMgr>();
        cardView = cardContent.FindInChildren<CardDataView>();
        // The callbacks are set before OnStart, so badges reported from there are not lost.
        carView?.onBadgeChanged = OnBadgeCountChanged;
        generatorView?.onBadgeChanged = OnBadgeCountChanged;
        carView?.OnStart();
        generatorView?.OnStart();
        MoveTopBar(false);
        HideBoard();
        HideAllPanels();
        generatorView?.UpdateBadge();
    }

    private IEnumerator MoveDown(float seconds)
    {
        SlidingDown = true;
        // Far enough to clear the board with a margin: 150 + 650 + 100 = 900 in the example of
        // Start.
        float drop = 0, hidden = bottomVisible + boardHeight + HiddenMargin;
        for (float rate = 0; rate < seconds; rate += Time.Delta)
        {
            // Each step starts from the last drop, so the panel speeds up. Over 0.15 seconds in
            // frames of 0.06, a distance of 900 gives 0, 360 and 792.
            drop = Maths.Lerp(drop, hidden, rate / seconds);
            PlaceAll(drop);
            yield return null;
        }

        // The last placing ignores the steps before it, so it also covers a time of zero, where
        // the loop does not run.
        PlaceAll(hidden + ParkingDistance);
        SlidingDown = false;
        // The closing panel was left drawn for the slide and is switched off here.
        HideAllPanels();
    }

    private IEnumerator AfterSlide(Action then)
    {
        while (SlidingDown)
            yield return null;
        then();
    }

    /// <summary>
    /// Both edges move by the same drop, so a panel keeps its height: bars of 150 and 100 give
    /// offsets of 150 and -100 at rest, and -750 and -1000 at a drop of 900.
    /// </summary>
    private void PlaceAll(float drop)
    {
        foreach (var page in pages)
            Place(page, drop);
    }

    /// <summary>Fits the panel between the strip and the header, lowered by the given distance.</summary>
    private void Place(TabPage page, float drop) =>
        page.Panel.Object.SetOffsets(new Vector2(0, bottomVisible - drop), new Vector2(0, -topVisible - drop));

    private void MoveTopBar(bool shown)
    {
        topBar.AnchoredPosition = new Vector2(0, shown ? 0 : topBarInvisible);
        topBar.SetActive(shown);
    }

    /// <summary>
    /// Fits the board to its content within the two limits. With bars of 250 and a minimum of 900,
    /// content of 300 still gives 900 and content of 1000 gives 1250 if the maximum allows.
    /// Math.Clamp throws if the minimum exceeds the maximum.
    /// </summary>
    private void Enlarge(SceneObject content) =>
        Resize(Math.Clamp(content.Size.Y + topVisible + bottomVisible, tabSizeMin, tabSizeMax), enlarged: true);

    private void Resize(float height, bool enlarged)
    {
        Object.SizeDelta = new Vector2(0, height);
        StartRoutine(headerAnim.IEPlayAnim(0));
        arrowUpBtn.SetActive(!enlarged);
        arrowDownBtn.SetActive(enlarged);
    }

    private void SetActiveTab(SceneObject content, bool state)
    {
        HideAllPanels();
        if (PageOf(content) is not { } page)
            return;

        // A closing panel stays drawn for as long as it slides.
        Highlight(page, state || SlidingDown);
        // Car and generator views are told of opening and closing, the cards only of opening. The
        // last page enlarges at once, after ShowBoard has set the smallest height.
        if (content == carContent)
            carView?.IsActiveTab = state;
        else if (content == generatorContent)
            generatorView?.IsActiveTab = state;
        else if (content == cardContent && state)
            cardView?.OnTabShown();
        else if (content == specialCardContent && state)
            Enlarge(content);
    }

    private void HideAllPanels()
    {
        foreach (var page in pages)
            Highlight(page, false);
    }

    private static void Highlight(TabPage page, bool shown)
    {
        page.Panel.Enabled = shown;
        // Only the notched layout restyles the labels; elsewhere the panel alone changes.
        if (!Device.iPhoneX)
            return;
        page.Label.FontSize = shown ? tabBtnHighlightSize : tabBtnNormalSize;
        page.Label.Color = shown ? tabBtnHighlightColor : tabBtnNormalColor;
        page.Label.Object.AnchoredPosition = page.Label.Object.AnchoredPosition with { Y = shown ? 0 : 25 };
    }
}
