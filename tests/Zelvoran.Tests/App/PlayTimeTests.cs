/*
 * Sets the clock back an hour during play and expects both play-time counters unchanged, so the
 * second played and the ten-second absence that follow add nothing either.
 */
namespace Zelvoran.Tests;

public sealed class PlayTimeTests : GameTest
{
    [Fact]
    public void AClockSetBackWhilePlayingTakesNothingOffThePlayTime()
    {
        Game.Launch().SkipComic();
        Game.Away(10);
        Game.Run(5);
        var (played, counted) = (PreslessData.Instance.TimePlayedTicks, Analytics.TimePlayedSeconds);

        Game.Clock.Advance(-3600);
        Game.Run(1);
        Game.Away(10);

        Assert.Equal(played, PreslessData.Instance.TimePlayedTicks);
        Assert.Equal(counted, Analytics.TimePlayedSeconds);
    }
}
