/*
 * Steps the music and effect volumes round their cycle with the same calls again and again, and
 * checks that silence stops the sources and full volume starts them again.
 */
namespace Zelvoran.Tests;

public sealed class SoundTests : ShellTest
{
    [Fact]
    public void TheMusicButtonStepsDownToSilenceAndWrapsToFull()
    {
        Launch();
        var sound = SoundManager.Instance;
        Assert.True(sound.backGroundSound.IsPlaying);

        var heard = new List<(float Step, bool Playing, bool Enabled)>();
        for (int press = 0; press < 4; press++)
        {
            sound.UpdateSoundVolume();
            Game.Step();
            heard.Add((Settings.SoundVolume, sound.backGroundSound.IsPlaying, Settings.SoundEnabled));
        }

        // From full, 3, the four presses give 2, 1, 0 and 3; only 0 stops the music and turns its
        // setting off.
        Assert.Equal([(2, true, true), (1, true, true), (0, false, false), (3, true, true)], heard);

        // The music came back after the comic over five seconds, which follow the level chosen meanwhile.
        Game.Run(5);
        Assert.Equal(1, sound.backGroundSound.Volume);
    }

    [Fact]
    public void SilencedEffectsStopTheEngineAndBringItBackWhenTurnedUp()
    {
        Launch();
        var sound = SoundManager.Instance;
        Assert.True(sound.CarFastLoopSound.IsPlaying);
        // Three presses take the effects from 3 to 0; the fourth, below, wraps to 3 and must
        // restart the engine loop without any other call.
        for (int press = 0; press < 3; press++)
            sound.UpdateEffectVolume();
        Assert.False(sound.CarFastLoopSound.IsPlaying);
        sound.PlaySoundTap();
        Assert.False(sound.effectSound.IsPlaying);

        sound.UpdateEffectVolume();
        Assert.Equal((3f, true), (Settings.EffectVolume, sound.CarFastLoopSound.IsPlaying));
    }
}
