/*
 * Builds the comic from code: Build makes the book, Page lays out one row of Pages with a hint to
 * continue, and Part gives each piece its fades. The end of each animator state calls the part's
 * OnFadedIn or OnFadedOut, which is what moves a page on to its next part.
 */
namespace Zelvoran.Racing;

static class ComicLayout
{
    static readonly string[][] Pages = [["planet", "milk-round", "raid"], ["dust", "barn", "button"], ["launch", "line-up", "finish"]];

    public static ComicBook Build()
    {
        var book = Kit.Box(Theme.Indigo, radius: 0).Fill().Blocking().As(out var background).Object.With(
            Kit.Box(Theme.Cream, 40, Theme.Line).Fill(18),
            Kit.Area([.. Pages.Select(Page)]).Fill());
        // The component sits on the outer area, so hiding myCanvas leaves its own object active.
        return Kit.Area(book.Hidden()).Fill().Carrying(new ComicBook { bgImage = background, myCanvas = book });
    }

    /// <summary>
    /// Captions are numbered through the book, which needs pages of equal length: the first panel
    /// of the second page is 1 * 3 + 0 + 1, UI.COMIC_4.
    /// </summary>
    static ComicPage Page(string[] panels, int page) => Kit.Area(
        [
            .. panels.Select((name, i) => Panel(name, $"UI.COMIC_{page * panels.Length + i + 1}").Moved(0, 610 - 560 * i).Turned(i % 2 == 0 ? 1 : -1)),
            Part(Kit.Row(16, Kit.Icon("ui/tap", 76).Pulsing(0.15f), Kit.Title("UI.COMIC_CONTINUE")), 0.1f).Moved(0, -850),
        ])
        .Fill().Carrying(new ComicPage());

    static ComicPagePart Panel(string name, string captionKey) => Part(Kit.Area(
        Kit.Picture($"comic/{name}"),
        Kit.Stack(Kit.Title(captionKey, 38).Wrapped()).Padded(new Insets(24, 14)).Backed(Kit.Box(Theme.PaleGold, 20, 6))
            .Wide(900).Pivoted(Anchor.Top).Moved(0, 282)), 0.6f);

    static ComicPagePart Part(SceneObject content, float seconds)
    {
        var part = content.Add<ComicPagePart>();
        var fade = content.Add(new CanvasGroup { Alpha = 0 });
        var animator = content.Add<Animator>();
        // The state names must match the triggers that ComicPagePart sets. A panel of 0.6 seconds
        // is opaque after 0.2 and full size after 0.3; the rest is a pause before the next.
        animator.State(nameof(part.FadeIn), seconds, t =>
        {
            fade.Alpha = Maths.Clamp01(t * 3);
            content.Scaled(Maths.LerpUnclamped(0.9f, 1, Ease.OutBack(Maths.Clamp01(t * 2))));
        }).OnEnd(part.OnFadedIn);
        animator.State(nameof(part.FadeOut), 0.3f, t => fade.Alpha = 1 - t).OnEnd(part.OnFadedOut);
        return part;
    }
}
