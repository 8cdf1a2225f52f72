/*
 * Leads the player through the pages found among its children. Start opens the book, or raises
 * onDoneBookEvent at once when DoneComic holds. Each page's OnDonePageEvent calls NextPage, which
 * swaps pages until the last and then lets OnDoneBook close the book and store DoneComic.
 * currentPage is the index of the page being read.
 */
namespace Zelvoran.Racing;

/// <summary>The story that a new player reads, once, before the first lap.</summary>
public sealed class ComicBook : Component
{
    /// <summary>Raised when the comic is finished, or skipped because it has been read.</summary>
    public CallBack? onDoneBookEvent;

    public Image bgImage = null!;
    public SceneObject myCanvas = null!;

    List<ComicPage> listPage = [];
    int currentPage;

    public static ComicBook? Instance { get; private set; }

    /// <summary>The comic is open over the whole game.</summary>
    public bool Showing => myCanvas.ActiveSelf;

    public static bool DoneComic
    {
        // A player without the stored flag also counts as done once the tutorial is past tapping
        // to race.
        get => BaseSettings.GetBool(nameof(DoneComic)) || TutorialManager.instance is { IsDoneTapToRace: true };
        set => BaseSettings.SetBool(nameof(DoneComic), value);
    }

    public void Show()
    {
        myCanvas.SetActive(true);
        // A counter, not a switch: each Show needs one Hide, or the count stays raised.
        Globals.PauseResumeValue++;
        SoundManager.Instance.PlayComicSound();
    }

    public void Hide()
    {
        myCanvas.SetActive(false);
        Globals.PauseResumeValue--;
    }

    public void StartRead() => listPage[0].Show();

    public void NextPage()
    {
        if (currentPage >= listPage.Count - 1)
        {
            OnDoneBook();
            return;
        }
        // The index must move on before the new page's Show, because a page that skips itself
        // calls NextPage again from inside it.
        listPage[currentPage++].Hide();
        listPage[currentPage].Show();
        SoundManager.Instance.PlaySoundPaperSlide();
    }

    public void OnDoneBook()
    {
        SoundManager.Instance.StopComicSound();
        // Listeners run while the comic is still showing and before this method stores DoneComic.
        onDoneBookEvent?.Invoke();
        Analytics.LogCompletedTutorial("Comic");
        listPage[currentPage].Hide();
        Hide();
        DoneComic = true;
    }

    public void FadeOut(CallBack? callBack)
    {
        bgImage.Enabled = false;
        listPage[currentPage].FadeOut(callBack);
    }

    protected override void OnCreate()
    {
        Instance = this;
        listPage = FindAllInChildren<ComicPage>();
        foreach (var page in listPage)
        {
            page.SetActive(false);
            page.OnDonePageEvent += NextPage;
        }
    }

    protected override void OnDestroy()
    {
        // A newer book may have taken Instance over, and it must keep it.
        if (Instance == this)
            Instance = null;
    }

    protected override void Start()
    {
        if (DoneComic)
        {
            myCanvas.SetActive(false);
            onDoneBookEvent?.Invoke();
            return;
        }
        Show();
        StartRead();
    }
}
