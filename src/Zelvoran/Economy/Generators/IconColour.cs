namespace Zelvoran.Economy;

/// <summary>An icon's file name starts with its colour, which picks the matching lock.</summary>
static class IconColour
{
    public static string? Of(Sprite icon) => char.ToUpperInvariant(Path.GetFileName(icon.Name).FirstOrDefault()) switch
    {
        'B' => "blue",
        'G' => "green",
        'R' => "red",
        'Y' => "yellow",
        _ => null,
    };

    public static Sprite? LockFor(Sprite icon)
    {
        if (Of(icon) is { } colour)
            return Sprite.Load($"generators/{colour}-lock");

        Log.Error("Can't set lock icon");
        return null;
    }
}
