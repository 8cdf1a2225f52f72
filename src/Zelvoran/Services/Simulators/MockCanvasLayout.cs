/*
 * Builds the four views of the simulator canvas, the incentivized ad, the interstitial, the store
 * sheet and the mediation debugger, and hangs them under a canvas with its own camera. Build is
 * the way in. Each helper takes a newly made view, stores the controls it builds in the view's
 * fields through out arguments, and returns the same view attached to a hidden, full-size area. A
 * view's controls therefore exist only once its helper has run.
 */
namespace Zelvoran.Services;

static class MockCanvasLayout
{
    private const int Depth = 100;

    public static void Build(MockCanvas canvas)
    {
        // A camera of its own, drawn after every camera of every scene, sees nothing but this canvas.
        var camera = new SceneObject("Simulator camera").Add(new Camera { Depth = Depth, CullingMask = 0 });
        var root = new SceneObject("Simulator canvas").Add(new Canvas { Camera = camera });
        // The view is assigned before its buttons are built, because their handlers and their out
        // fields both go through canvas.incentivizedAd.
        canvas.incentivizedAd = AdView(new EditorIncentivizedAd(), out var stage);
        stage.With(
            Kit.Button("UI.SIM_SKIP", Tone.Danger, canvas.incentivizedAd.OnClickInterrupt).Sized(280, 112)
                .Pinned(Anchor.TopRight, -170, -110).Object.As(out canvas.incentivizedAd.interrupt),
            Kit.VideoButton("UI.SIM_FINISH", canvas.incentivizedAd.OnClickFinish).Wide(640)
                .Pinned(Anchor.Bottom, 0, 330).Object.As(out canvas.incentivizedAd.finish));
        // The interstitial discards its stage, since it adds no buttons to the shared layout.
        canvas.interstitialAd = AdView(new EditorInterstitialAd(), out _);
        canvas.store = StoreSheet(new EditorStore());
        canvas.debugger = Debugger(new EditorMediationDebugger());
        // Camera and root become siblings under the mock canvas; the four views hang below root,
        // whose Canvas refers to that camera.
        canvas.Object.With(camera, root.With(canvas.incentivizedAd, canvas.interstitialAd, canvas.store, canvas.debugger));
    }

    /// <summary>
    /// Both kinds of ad share this stage. The type parameter gives the caller its own concrete view
    /// back, while the controls go into fields that every EditorAdView has.
    /// </summary>
    private static T AdView<T>(T view, out SceneObject stage) where T : EditorAdView
    {
        // Portrait, sponsor name, slogan and countdown are built with null content and are reached
        // through the view's fields. The portrait squashes and stretches in a loop: a pulse of 0
        // leaves its scale at (1, 1), a pulse of 1 makes it (1.05, 0.96).
        stage = Kit.Area(
            Kit.Box(Theme.DeepIndigo, 0).Fill().Blocking(),
            Kit.Picture("ads/stage").Fill(),
            Kit.Stack(Kit.Outlined("UI.SIM_AD_LABEL", Theme.SmallSize, Theme.PaleGold)).Padded(new Insets(24, 8))
                .Backed(Kit.Box(Theme.Ink.WithAlpha(0.5f), 28)).Pinned(Anchor.TopLeft, 190, -110),
            Kit.Column(20,
                    Kit.Spotlight(640, Kit.Picture(null).Sized(520).As(out view.portrait)
                        .Do(face => face.Looping(1.2f, t => face.Object.LocalScale = new Vector2(1 + 0.05f * Ease.Pulse(t), 1 - 0.04f * Ease.Pulse(t))))),
                    Kit.Outlined(null, 78, Theme.Gold).Stretched().As(out view.sponsorName),
                    Kit.Outlined(null, 50).Wrapped().Stretched().As(out view.slogan))
                .Wide(900).Pinned(Anchor.Center, 0, 120),
            Kit.Column(12,
                    Kit.Bar(Theme.Orange, 44).As(out view.indicator),
                    Kit.Outlined(null, Theme.SmallSize).Tall(44).As(out view.countdown))
                .Wide(860).Pinned(Anchor.Bottom, 0, 170));
        // One group on the stage covers everything below it, including buttons that the caller
        // adds afterwards.
        view.canvasGroup = stage.Add<CanvasGroup>();
        return stage.Fill().Hidden().Carrying(view);
    }

    private static EditorStore StoreSheet(EditorStore store)
    {
        // Picture, message and price start empty and are set through the store's fields. The sheet
        // sits 40 units below its bottom anchor.
        var sheet = Kit.Column(30,
                Kit.Row(18, Kit.Icon("shop/till", 96), Kit.Title("UI.SIM_STORE_TITLE", 56).Left().Grow()),
                Kit.Row(28,
                        Kit.Picture(null).Sized(210, 180).As(out store.picture),
                        Kit.Column(8,
                            Kit.Label(null, 42).Wrapped().Left().Stretched().As(out store.message),
                            Kit.Title(null, 60, Theme.Green).Left().Stretched().As(out store.price)).Grow())
                    .InWell(24),
                Kit.Row(16, Kit.Icon("ui/info", 56), Kit.Paragraph("UI.SIM_STORE_NOTICE", Theme.SmallSize).Left().Grow()),
                Kit.Row(28,
                    Kit.Button("BT.CANCEL", Tone.Danger, store.OnClickFail).Wide(420),
                    Kit.Button("UI.SIM_STORE_BUY", Tone.Buy, store.OnClickSuccess).Wide(420)))
            .Padded(new Insets(52, 48, 52, 90)).Backed(Kit.Box(Theme.Cream, 56, Theme.Line).Blocking()).Wide(1040).At(Anchor.Bottom, 0, -40);
        var view = Kit.Area(Kit.Box(Theme.Dim, 0).Fill().Blocking(), sheet);
        store.canvasGroup = view.Add<CanvasGroup>();
        return view.Fill().Hidden().Carrying(store);
    }

    private static EditorMediationDebugger Debugger(EditorMediationDebugger debugger)
    {
        // The order fixes each format's index in unitIds and unitStates: 0 is the banner, 1 the
        // interstitial, 2 the rewarded ad. Both arrays take their length from this list and must
        // exist before the loop, which writes into their elements.
        string[] formats = ["UI.SIM_DEBUG_BANNER", "UI.SIM_DEBUG_INTERSTITIAL", "UI.SIM_DEBUG_REWARDED"];
        (debugger.unitIds, debugger.unitStates) = (new Text[formats.Length], new Text[formats.Length]);
        var units = Kit.Column(16);
        for (int i = 0; i < formats.Length; i++)
        {
            units.Object.AddChild(Kit.Row(16,
                    Kit.Column(2,
                        Kit.Label(formats[i], 40).Left().Stretched(),
                        Kit.Label(null, Theme.SmallSize, Theme.Muted).Left().Stretched().As(out debugger.unitIds[i])).Grow(),
                    Kit.Title(null, 40).Right().Wide(300).As(out debugger.unitStates[i]))
                .InWell(20));
        }
        var sheet = Kit.Column(26,
                Kit.Row(18, Kit.Icon("ui/chip", 96), Kit.Title("UI.SIM_DEBUG_TITLE", 56).Left().Grow()),
                Kit.Row(16, Kit.Label("UI.SIM_DEBUG_KEY", 40).Left().Grow(), Kit.Title(null, 40).Right().Wide(420).As(out debugger.key)),
                Kit.Row(16, Kit.Label("UI.SIM_DEBUG_CONSENT", 40).Left().Grow(), Kit.Title(null, 40).Right().Wide(300).As(out debugger.consent)),
                units,
                Kit.Row(16, Kit.Icon("ui/info", 56), Kit.Paragraph("UI.SIM_DEBUG_NOTICE", Theme.SmallSize).Left().Grow()),
                Kit.Button("UI.TEST_CLOSE", Tone.Info, debugger.Close).Wide(420))
            .Padded(new Insets(52, 48, 52, 90)).Backed(Kit.Box(Theme.Cream, 56, Theme.Line).Blocking()).Wide(1000).At(Anchor.Bottom, 0, -40);
        return Kit.Area(Kit.Box(Theme.Dim, 0).Fill().Blocking(), sheet).Fill().Hidden().Carrying(debugger);
    }
}
