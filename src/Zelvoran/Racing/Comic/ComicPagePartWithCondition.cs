/*
 * Lets a panel drop out of a page's chain: when Condition is false, FadeOrSkip hides it and
 * reports the fade as ended at once, so the page still goes on.
 */
namespace Zelvoran.Racing;

/// <summary>A panel that is skipped unless its condition holds.</summary>
public abstract class ComicPagePartWithCondition : ComicPagePart
{
    public abstract bool Condition { get; }

    public override void FadeIn() => FadeOrSkip(base.FadeIn, OnFadedIn);

    public override void FadeOut() => FadeOrSkip(base.FadeOut, OnFadedOut);

    void FadeOrSkip(Action fade, Action faded)
    {
        if (Condition)
        {
            fade();
            return;
        }
        SetActive(false);
        faded();
    }
}
