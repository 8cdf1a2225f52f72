/*
 * Checks the test harness itself: Game.Restart brings back only saved state, and an exception
 * thrown in delayed work reaches the test.
 */
namespace Zelvoran.Tests;

public sealed class HarnessTests : GameTest
{
    [Fact]
    public void ARestartKeepsWhatWasSavedAndForgetsTheRest()
    {
        PreslessData.Instance.AddGems(7);
        PreslessData.Instance.Save();
        long saved = PreslessData.Instance.Gems;
        PreslessData.Instance.AddGems(100);
        SessionSettings.PrestigeCardIndex = 3;

        Game.Restart();

        Assert.Equal((saved, -1), (PreslessData.Instance.Gems.Value, SessionSettings.PrestigeCardIndex));
    }

    [Fact]
    public void AnExceptionInsideARoutineFailsTheTest()
    {
        // The delay of 0.5 ends within the run of 1 below, so the callback does fire.
        Executor.Delay(0.5f, () => throw new FormatException());

        Assert.Throws<FormatException>(() => Game.Run(1));
    }
}
