/*
 * Builds in code the counters, icon flights and upgrade bursts that fly over the screen, and
 * returns their managers already wired. Counter pairs a fly manager with the sliding store its
 * icons land in, while the other two entry points fill managers with templates whose lambdas build
 * an item. A store starts hidden with its canvas off, and ObjStore moves it by setting one
 * animator parameter, which the transitions set up here test.
 */
namespace Zelvoran.UI;

static class FlyingLayout
{
    private const float SlideSeconds = 0.3f, HiddenY = 80, ShownY = -90;
    private const int Sparks = 8;

    public static T Counter<T>(Camera camera, string icon, float x) where T : FlyViewManager, new()
    {
        var manager = SceneObject.Create<T>().Fill();
        manager.targetCamera = camera;
        manager.sprite = Sprite.Load(icon);
        manager.flyObj = new Template<ObjFly>(() => Kit.Icon(null, 96).Add<ObjFly>());
        return manager.With(Store(icon, x).As(out manager.storeSth));
    }

    public static IconFlyManager IconFlights() => SceneObject.Create<IconFlyManager>().Fill()
        .Do(manager => manager.iconFlyItem = new Template<IconFlyItem>(() => Kit.Icon(null, 110).As(out var icon).Add(new IconFlyItem { icon = icon })));

    public static AnimUpgradeMgr UpgradeBursts() => Kit.Area().Carrying(new AnimUpgradeMgr
    {
        generatorAnimObject = new(() => Burst<AnimObject>("ui/star", Theme.PaleGold, 130)),
        artifactAnimObject = new(() => Burst<AnimObject>("ui/sparkle", Theme.Violet, 150)),
        cardUpgradeObject = new(() => Burst<ItemAnim>("ui/star", Color.White, 260)),
    });

    private static ObjStore Store(string icon, float x)
    {
        var store = Kit.Area(
                Kit.Box(Theme.Indigo, 50, Theme.Line).Tall(100).At(Anchor.Left, -20).As(out var back),
                Kit.Outlined(null, 54).At(Anchor.Left, 70).As(out var text),
                Kit.Icon(icon, 120).As(out var picture))
            .Pinned(Anchor.Top, x - 120, HiddenY).Carrying(new ObjStore { status = ObjStore.Status.Hide, textView = text });
        store.fvBackground = back.Add(new FVBackGround { textTransform = text.Object, space = 130 });
        store.targetAnchorePos = picture.Object;
        store.coinZoom = picture.Add<CoinZoom>();
        store.canvasStore = store.Add(new Canvas { Enabled = false });

        var slide = store.animator = store.Add(new Animator { DefaultState = "Hidden" });
        slide.State("Hidden");
        // The end of a clip is what moves status on from Moving. The end of Out also turns the
        // canvas off, so the counter stays drawn while it leaves.
        slide.State("In", SlideSeconds, t => MoveTo(Ease.OutBack(t))).OnEnd(store.SetStatusShow);
        slide.State("Out", SlideSeconds, t => MoveTo(1 - Ease.In(t))).OnEnd(store.SetStatusHide).Then("Hidden");
        slide.When(it => it.GetInt(ObjStore.StateParameter) == 1, "In");
        // The parameter stays 0 once the counter is back in Hidden, so without the limit to In the
        // Out clip could start again.
        slide.When(it => it.GetInt(ObjStore.StateParameter) == 0, "Out", from: "In");
        return store;

        // OutBack passes 1 before it settles, and the unclamped lerp keeps that overshoot: shown 0
        // gives 80, 1 gives -90 and 1.1 gives -107.
        void MoveTo(float shown) => store.Object.AnchoredPosition = store.Object.AnchoredPosition with { Y = Maths.LerpUnclamped(HiddenY, ShownY, shown) };
    }

    /// <summary>A flash, and a ring of sparks that spreads and fades.</summary>
    private static T Burst<T>(string spark, Color flash, float radius) where T : AnimObject, new()
    {
        var glow = Kit.Icon("ui/glow", radius * 2).Tinted(flash);
        // ToArray fixes the set of icons. A lazy query would make new ones at each reading, and
        // the clip would move icons that are not in the burst.
        var sparks = Enumerable.Range(0, Sparks).Select(_ => Kit.Icon(spark, radius * 0.36f)).ToArray();
        var burst = SceneObject.Create<T>([glow, .. sparks]).Pinned(Anchor.Center);
        // Drawn once per burst, so a replay keeps the same angles. Eight sparks stand 45 degrees
        // apart, so a turn of 0.5 puts spark 2 at 112.5 degrees.
        float turn = Chance.Value;
        burst.animator = burst.Add<Animator>();
        burst.clip = burst.animator.State(AnimObject.Clip, 0.45f, t =>
        {
            glow.Opacity = 1 - Ease.Out(t);
            for (int i = 0; i < Sparks; i++)
            {
                sparks[i].Object.AnchoredPosition = Maths.Direction((i + turn) * MathF.Tau / Sparks) * radius * Ease.OutCubic(t);
                sparks[i].Object.LocalScale = new Vector2(1 - Ease.In(t));
            }
        });
        return burst;
    }
}
