/*
 * Builds the splash card with its background, globe and name, and gives its animator the intro and
 * outro states that CutSceneManager names.
 */
namespace Zelvoran.Racing;

static class SplashScreenLayout
{
    public static Template<Animator> TemplateOf(SplashScreen design) => new(() => Build(design));

    // The card sweeps in from the right and out to the left, like the scenery; the globe turns all the while.
    static Animator Build(SplashScreen design)
    {
        var card = Kit.Picture(null).Do(image => image.Sprite = design.background).Fill().Object.With(
            Kit.Icon(null, 1000).As(out var globe).Do(image => image.Sprite = design.globe).Moved(0, 90)
                .Looping(24, t => globe.Object.LocalRotation = 360 * t),
            Kit.Outlined("UI.NEXT_STOP", 60, Theme.PaleGold).Sized(960, 80).Moved(0, -500),
            Kit.Outlined(design.nameKey, 116).Sized(1000, 150).Moved(0, -620).As(out var name));
        card.Moved(Screen.Width, 0);

        var animator = Kit.Area(card).Fill().Blocking().Add<Animator>();
        animator.State(CutSceneManager.IntroState, 1.4f, t =>
        {
            // The steps overlap: the card is in place at t = 0.3, the globe grows from 0.1 to 0.55
            // and overshoots, hence the unclamped lerp, and the name fades in from 0.3 to 0.5.
            card.Moved(Screen.Width * (1 - Ease.OutCubic(Maths.InverseLerp(0, 0.3f, t))), 0);
            globe.Scaled(Maths.LerpUnclamped(0.75f, 1, Ease.OutBack(Maths.InverseLerp(0.1f, 0.55f, t))));
            name.Opacity = Maths.InverseLerp(0.3f, 0.5f, t);
        });
        // Until t = 0.4 the card stays at 0, where the intro left it, and then slides out.
        animator.State(CutSceneManager.OuttroState, 0.8f, t => card.Moved(-Screen.Width * Ease.InCubic(Maths.InverseLerp(0.4f, 1, t)), 0));
        return animator;
    }
}
