/*
 * Plays a sponsor portrait's way from its entrance to its landing as one routine.
 * SpecialCardFlyView creates the item, sets its pictures and Target and then starts
 * RunCollectAnimation; Target is needed from the flight on. The item destroys itself at the end.
 */
namespace Zelvoran.Rewards;

/// <summary>A small portrait that drops in, hovers, and flies to its sponsor character.</summary>
public sealed class SpecialCardFlyItem : Component
{
    public const float ZoomingTime = 0.75f;
    public const float LightingTime = 0.4f;

    public float flyDuration = 1;
    public Animator avatar = null!;
    public SceneObject starEffect = null!;
    public Image frame = null!;
    public Image avataIcon = null!;

    public Sponsor Target { get; set; } = null!;

    public void SetIcon(Sprite sprite) => avataIcon.Sprite = sprite;

    public void RunCollectAnimation(float delayTime, float x) => StartRoutine(IEFlyPhase(delayTime, x));

    public IEnumerator IEFlyPhase(float delayTime, float x)
    {
        var sounds = SoundManager.instance;
        yield return Wait.Seconds(delayTime);

        // Not waited for: the shift takes 0.25 seconds while the zoom runs for 0.75, which leaves
        // the portrait hovering for the rest.
        StartRoutine(Tween.Move(this, Object.Position + new Vector2(x, -3), ZoomingTime / 3, Ease.OutCubic));
        avatar.SetTrigger("Zooming");
        sounds.PlayEffectSound(sounds.upgradeGenerator);
        yield return Wait.Seconds(ZoomingTime);

        sounds.PlayEffectSound(sounds.generatorLighting);
        // The landing point is worked out only now, so a board opened during the hover is taken
        // into account.
        yield return Tween.Move(this, SpecialCardFlyView.LandingOf(Target), flyDuration, Ease.OutCubic);
        avatar.SetTrigger("Lighting");
        // Waits 0.2 seconds, half of the Lighting state, so the portrait is switched off while it
        // is still shrinking.
        yield return Wait.Seconds(LightingTime / 2);

        sounds.PlayEffectSound(sounds.generatorTransfer);
        avatar.SetActive(false);
        starEffect.SetActive(true);
        Target.ShowWhiteningEffect();
        // Leaves the stars a second to play before the whole object goes.
        yield return Wait.Seconds(1);
        Object.Destroy();
    }
}
