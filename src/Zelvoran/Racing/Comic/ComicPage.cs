/*
 * Reveals its parts in a chain: Next fades one in, and that part's OnFadedInEvent calls Next again
 * until none is left. OnEndPage then waits for a touch and raises OnDonePageEvent. The parts are
 * found and hidden on the first Show.
 */
namespace Zelvoran.Racing;

/// <summary>A page whose panels fade in one after another; then a tap turns it.</summary>
public class ComicPage : Component
{
    List<ComicPagePart>? listPart;
    int currentIndexPart;

    public event CallBack? OnDonePageEvent;

    /// <summary>Touches count only once the player has answered the privacy question.</summary>
    public int TouchCount => SessionSettings.GetInt("CAN_PLAY_GAME") > 0 ? Input.TouchCount : 0;

    public virtual void Hide() => SetActive(false);

    public virtual void Show()
    {
        listPart ??= InitPage();
        SetActive(true);
        Next();
    }

    public virtual void FadeOut(CallBack? callBack)
    {
        if (listPart is not [var first, ..])
        {
            callBack?.Invoke();
            return;
        }
        // Only the first part carries the callback, so it does not run once per part.
        first.OnFadedOutEvent += callBack;
        listPart.ForEach(part => part.FadeOut());
    }

    public void Next()
    {
        if (currentIndexPart >= listPart!.Count)
        {
            OnEndPage();
            return;
        }
        // The index moves on before FadeIn, since a skipped part calls Next from inside it.
        var part = listPart[currentIndexPart++];
        part.SetActive(true);
        part.FadeIn();
    }

    public void OnEndPage() => StartRoutine(IEWaitClickToNext());

    public void InvokeOnDonePageEvent() => OnDonePageEvent?.Invoke();

    List<ComicPagePart> InitPage()
    {
        var parts = FindAllInChildren<ComicPagePart>();
        foreach (var part in parts)
        {
            part.SetActive(false);
            part.OnFadedInEvent += Next;
        }
        return parts;
    }

    IEnumerator IEWaitClickToNext()
    {
        while (TouchCount == 0)
            yield return null;
        // Waiting for the finger to lift keeps one touch from turning the next page too.
        while (TouchCount > 0)
            yield return null;
        InvokeOnDonePageEvent();
    }
}
