/*
 * Keeps a gift's power-up hidden until it is flipped, then grows it from nothing and sets
 * CompletedAnim at the end.
 */
namespace Zelvoran.Rewards;

/// <summary>One power-up of a wheel or calendar gift.</summary>
public sealed class PowerUpFlip : PowerUpTile
{
    public SceneObject childObj = null!;
    public float duration = 0.25f;

    public bool CompletedAnim { get; private set; }

    public void OnShown(HourlyGift.SpriteInfor spriteInfo)
    {
        childObj.SetActive(false);
        Show(spriteInfo.icon, spriteInfo.bg!);
    }

    public void OnFlip() => StartRoutine(IEOnFlip());

    public IEnumerator IEOnFlip()
    {
        CompletedAnim = false;
        SoundManager.instance.PlaySoundFlipCard();
        childObj.Scaled(0).SetActive(true);
        // Returning the tween makes this no iterator, so the lines above run at the call itself.
        return Tween.Scale(childObj, 1, duration, done: () => CompletedAnim = true);
    }
}
