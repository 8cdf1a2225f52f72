/*
 * Builds the level map: four pictures in one area and three rows of dots in another below it.
 * Build puts the same lists into the scene and into MapLevelView, so their order here is the
 * starting order of its rings.
 */
namespace Zelvoran.Racing;

public static class MapLevelViewLayout
{
    const float PictureSize = 124;
    const string StartPicture = "race/map-start";

    public static MapLevelView Build()
    {
        List<MapLevel> maps = [Map(), Map(), Map(), Map()];
        List<LapContainer> rows = [Row(), Row(), Row()];
        // The 440 width of the lower area is what the dots are later spread over; they are made
        // from the Dot template when a row begins.
        return Kit.Area(Kit.Area([.. maps]).Moved(0, 24), Kit.Area([.. rows]).Sized(440, 30).Moved(0, -76).As(out var laps))
            .Fill()
            .Carrying(new MapLevelView { mapsLevel = maps, lapContainers = rows, laps = laps, dotTemplate = new(Dot) });
    }

    /// <summary>
    /// The halo is 144 wide against a picture of 124, so it shows as a ring. The start picture is
    /// kept in startIcon because SetContent replaces the icon's sprite.
    /// </summary>
    static MapLevel Map() => Kit.Area(
            Disc(Theme.Gold, PictureSize + 20, outline: 5).As(out var halo),
            Kit.Icon(StartPicture, PictureSize).As(out var icon).With(
                Disc(Theme.Ink.WithAlpha(0.6f), PictureSize - 6).As(out var shade),
                Kit.Icon("ui/lock", 58).Moved(0, 10).As(out var padlock)),
            Kit.Outlined(null, 46).Sized(150, 56).Moved(0, -38).As(out var number))
        .Add<CanvasGroup>().As(out var fade)
        .Carrying(new MapLevel
        {
            icon = icon,
            levelTxt = number,
            shadow = shade.Object,
            lockImage = padlock.Object,
            halo = halo,
            fade = fade,
            startIcon = icon.Sprite,
        });

    /// <summary>
    /// A row starts without dots, since their number depends on the level.
    /// </summary>
    static LapContainer Row() => Kit.Area().Add<CanvasGroup>().As(out var fade).Carrying(new LapContainer { fade = fade });

    static DotLap Dot() => Disc(Theme.Cream, 30, outline: 5).As(out var disc)
        .Carrying(new DotLap { thisImage = disc, smallColor = Theme.Cream, bigColor = Theme.Gold });

    static Image Disc(Color color, float size, float outline = 0) => Kit.Box(color, size / 2, outline).Sized(size);
}
