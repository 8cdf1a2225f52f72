/*
 * Runs the flight of an unlocked generator's icon as a routine: a short nudge, the flight, a
 * flash, then the callback that makes the generator appear. Every call has its own flier, so
 * flights can overlap.
 */
namespace Zelvoran.Economy;

/// <summary>Flies a newly unlocked generator from its row to its place in the race.</summary>
public sealed class GeneratorFlyView : Component
{
    public const string Lighting = "Lighting";
    public const float LightingSeconds = 0.3f;

    const float WaitSeconds = 0.45f;
    const float FlyDuration = 1;

    public static GeneratorFlyView instance = null!;

    public Template<ObjFly> objFly = null!;

    public void StartAnimation(Generator generator, Vector2 position, Vector2 target, CallBack callBack) =>
        StartRoutine(IEStartAnimation(generator, position, target, callBack));

    protected override void OnCreate() => instance = this;

    IEnumerator IEStartAnimation(Generator generator, Vector2 position, Vector2 target, CallBack callBack)
    {
        var flier = objFly.Instantiate(this);
        flier.Position = position;
        // The icon is the last child of the flier that FiguresLayout builds, after the rays;
        // adding a child behind it would break this.
        flier.Object.Children[^1].Get<Image>().Sprite = generator.icon;
        flier.FlySlowDownTo(position + Vector2.UnitX, WaitSeconds / 3);
        yield return Wait.Seconds(WaitSeconds);

        SoundManager.Instance.PlaySoundGeneratorLighting();
        // Set by the flight's callback and polled by the wait, so the flash can't start before
        // arrival.
        bool arrived = false;
        flier.FlyTo(target, FlyDuration, () => arrived = true);
        yield return Wait.Until(() => arrived);

        flier.Get<Animator>().SetTrigger(Lighting);
        // The animator state is registered with the same constant, so the wait lasts as long as
        // the flash.
        yield return Wait.Seconds(LightingSeconds);

        // Called before the flier is destroyed, so that the generator is in place when the icon
        // goes.
        callBack();
        SoundManager.Instance.PlaySoundGeneratorTransfer();
        flier.Object.Destroy();
    }
}
