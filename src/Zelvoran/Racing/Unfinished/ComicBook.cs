namespace Zelvoran.Racing;

// TODO: stands in until drawing and input exist.
public sealed class ComicBook : Component
{
    public static bool DoneComic { get; set; }
    public CallBack? onDoneBookEvent;
}
