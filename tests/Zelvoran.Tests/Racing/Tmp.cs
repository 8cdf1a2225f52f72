/*
 * Plays from launch through three comic pages and a tapped race to the seconds after it, taking
 * pictures along the way, and asserts at the end that the game logged no errors.
 */
namespace Zelvoran.Tests;
public class TmpTests : GameTest
{
    [Fact] public void Smoke()
    {
        Game.Launch(); SessionSettings.SetInt("CAN_PLAY_GAME", 1);
        for (int p = 1; p <= 3; p++) { Game.Run(2.4); Game.Picture("comic-" + p); Game.Tap(540, 900); }
        Game.Run(0.25); Game.Picture("r0");
        Game.Run(1);
        void Taps(int n) { for (int i = 0; i < n; i++) { Game.Tap(700, 1350); Game.Step(4); } }
        Taps(9); Game.Picture("r1");
        while (Race.current.State == RacingState.RACING) Taps(1);
        Game.Step(6); Game.Picture("r2");
        Game.Run(1.4); Game.Picture("r3");
        Game.Run(3); Game.Picture("r4");
        Assert.Empty(Game.Errors);
    }
}
