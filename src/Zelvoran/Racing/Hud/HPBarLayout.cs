/*
 * Stacks the bar's boxes, icons and text, and hands those that change during a lap to an HPBar.
 * Both racer icons start at x -300, the default minPlayerIconPos, so a new bar shows them at the
 * start of the lap.
 */
namespace Zelvoran.Racing;

public static class HPBarLayout
{
    const float IconSize = 72;

    /// <summary>
    /// The racer icons share an inner area because HPBar reorders them among their siblings;
    /// without it, the leader would be moved behind the distance text in the outer list.
    /// </summary>
    public static HPBar Build() => Kit.Area(
            Kit.Box(Theme.DeepIndigo, 26, Theme.Line).Sized(640, 52),
            Kit.Box(Theme.Green, 19).Sized(626, 38).Do(bar => bar.FillReversed = true).As(out var remaining),
            Kit.Box(Theme.Gloss, 6).Sized(590, 10).Moved(0, 9),
            Kit.Icon("ui/flag", 64).Moved(334, 22),
            Kit.Area(
                Kit.Icon("race/icon-rival", IconSize).Moved(-300, 30).As(out var rival),
                Kit.Icon("race/icon-player", IconSize).Moved(-300, 30).As(out var player)),
            Kit.Outlined(null, 34).Sized(300, 44).Moved(0, -6).As(out var distance))
        .Fill()
        .Carrying(new HPBar
        {
            playerSlider = remaining,
            playerIcon = player,
            enemyIcon = rival,
            distanceRemain = distance,
            normalEnemyIcon = Sprite.Load("race/icon-rival"),
            goldEnemyIcon = Sprite.Load("race/icon-gold"),
            normalBossIcon = Sprite.Load("race/icon-boss"),
            epicBossIcon = Sprite.Load("race/icon-epic"),
        });
}
