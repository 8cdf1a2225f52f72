namespace Zelvoran.App;

/// <summary>The first screen: the logo, a car lapping its tiny world, and the loading bar.</summary>
public static class SplashScene
{
    public const string Name = "Splash";

    /// <summary>The fade once the game has woken, which it does in one slow frame.</summary>
    public const string FadingState = "Fading";

    // No frame moves the fade by more than two frames' worth, so a slow one shows a step of it rather than skip most of it.
    private const float FadeSeconds = 0.5f, FadeLongestStep = 1 / 30f, WorldY = -520, WorldScale = 1.45f, RoadRadius = 292 * WorldScale;

    public static Node Build()
    {
        var camera = new SceneObject("Splash camera").Add(new Camera { Depth = 100, CullingMask = 0 });
        var manager = SceneObject.Create<SplashSceneManager>();
        var screen = Kit.Area(Scenery(), LoadingBar().As(out var bar), UpdatePrompt().As(out manager.updateControl)).Blocking();
        screen.Add(new Canvas { Camera = camera });

        (manager.currentSceneName, manager.targetSceneName) = (Name, GameScene.Name);
        manager.progress = bar.Object;
        manager.OnProgressEvent = bar.SetPercent;
        bar.OnCompleteEvent = manager.FadeOut;

        // The game wakes behind the splash in one slow frame, and the fade begins in the frame after it.
        var fade = screen.Add<CanvasGroup>();
        manager.anim = manager.Add<Animator>();
        manager.anim.LongestStep = FadeLongestStep;
        manager.anim.State(SplashSceneManager.FadeOutTrigger).At(0, manager.AllowChangeScene);
        manager.anim.When(_ => manager.GameSceneAwake, FadingState, from: SplashSceneManager.FadeOutTrigger);
        manager.anim.State(FadingState, FadeSeconds, t => fade.Alpha = 1 - t).OnEnd(manager.DestroyOBJ);
        return new SceneObject(Name, SceneObject.Create<KeepAlive>(), camera, manager, screen);
    }

    private static SceneObject Scenery()
    {
        var world = Kit.Picture("splash/world").Scaled(WorldScale).Moved(0, WorldY);
        var logo = Kit.Picture("splash/logo").Scaled(0.96f);
        var car = Kit.Figure("cars/car-1", "idle", 1.15f).Moved(0, WorldY + RoadRadius);
        car.Point("seat").With(Kit.Figure("cars/driver", "idle"));
        // An opaque box beneath the sky tells the window that the splash hides the game whole, which it then does not draw: the frame
        // that wakes the game has no art of it to make yet.
        return Kit.Area(
            Kit.Box(Theme.PaleBlue, 0).Fill(),
            Kit.Picture("splash/sky").Fill(),
            Kit.Rays(1700, Color.White.WithAlpha(0.3f)).Moved(0, 520),
            Cloud(820, 1.3f, 0.15f), Cloud(240, 1.1f, 0.8f), Cloud(120, 0.8f, 0.2f), Cloud(730, 0.8f, 0.78f),
            world.Looping(18, t => world.Object.LocalRotation = 360 * t),
            car,
            logo.Looping(2.4f, t => logo.Object.AnchoredPosition = new Vector2(0, 520 + 12 * MathF.Sin(t * MathF.Tau)))).Fill();
    }

    private static Image Cloud(float y, float scale, float start)
    {
        var cloud = Kit.Picture("splash/cloud").Scaled(scale);
        return cloud.Looping(60 / scale, t => cloud.Object.AnchoredPosition = new Vector2(Maths.Lerp(-720, 720, Maths.Repeat(start - t, 1)), y));
    }

    private static SplashProgress LoadingBar() =>
        Kit.Area(Kit.Bar(Theme.Gold, 76).Across(0.5f).Add<ProgressView>().As(out var bar), Kit.Outlined(null, 44).Fill().As(out var percent))
            .Sized(820, 76).At(Anchor.Bottom, 0, 130).Carrying(new SplashProgress { bar = bar, percentText = percent });

    private static UpdateControl UpdatePrompt()
    {
        var control = SceneObject.Create<UpdateControl>().Fill();
        var card = Kit.Popup<MonoFrame>("PNU.UPDT_HEADER", _ => Kit.Column(28,
            Kit.Spotlight(340, Kit.Icon("ui/tab-car", 240)),
            Kit.Paragraph("PNU.UPDT_MSG"),
            Kit.Button("PNU.UPDT", Tone.Buy, control.UpdateGame).Wide(460)), close: _ => control.Close());
        card.SetActive(true);
        control.closeBtn = card.Object.FindChild("Close")!;
        return control.With(Kit.Box(Theme.Dim, 0).Fill().With(card).Hidden().Object.As(out control.updatePopup));
    }
}
