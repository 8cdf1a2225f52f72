namespace Zelvoran.Racing;

/// <summary>A panel of the comic. Its animator reports the end of each fade.</summary>
public class ComicPagePart : Component
{
    public event CallBack? OnFadedInEvent;

    public event CallBack? OnFadedOutEvent;

    public virtual void FadeIn() => Find<Animator>()?.SetTrigger(nameof(FadeIn));

    public virtual void FadeOut() => Find<Animator>()?.SetTrigger(nameof(FadeOut));

    public virtual void OnFadedIn() => OnFadedInEvent?.Invoke();

    public virtual void OnFadedOut() => OnFadedOutEvent?.Invoke();
}
