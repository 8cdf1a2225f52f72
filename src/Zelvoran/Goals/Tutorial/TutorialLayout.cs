/*
 * Builds the tutorial's scene trees in code and hands the finished parts to the components that
 * drive them. Guide and Pointer create their components first, fill the components' fields through
 * As(out ...) while the tree is put together, and attach the driving component last. TapHint is
 * only drawn parts, with no component of its own here.
 */
namespace Zelvoran.Goals;

static class TutorialLayout
{
    private const float GuideWidth = 540, GuideHeight = 700, BubbleWidth = 760;

    /// <summary>The guide over everything, with the screen behind him dimmed and deaf to clicks.</summary>
    public static JimTut Guide()
    {
        var guide = new JimTut();
        var tip = new ToolTip();
        var bubble = Kit.Column(10,
                Kit.Paragraph(null, 44, Theme.Ink).Wrapped().As(out tip.textView),
                Kit.Label("TUT.TAP_TO_READ", Theme.SmallSize, Theme.Muted).Right())
            .Padded(new Insets(40, 32, 40, 30)).Wide(BubbleWidth)
            .Backed(Kit.Box(Theme.Cream, 48, Theme.Line))
            .With(Kit.Icon("tutorial/bubble-tail", 90).Pinned(new Vector2(0.22f, 0), 0, -38))
            .Pinned(new Vector2(0.5f, 0), 60, GuideHeight + 200);
        // ToolTip switches this object on and off and scales it as it pops.
        tip.bubble = bubble;

        // The ToolTip is added to the Guide container rather than to the bubble, which it
        // deactivates itself.
        var root = new SceneObject(nameof(JimTut),
            Kit.Box(Theme.Dim, 0).Fill().Blocking().Object.As(out guide.bgImage),
            new SceneObject("Guide",
                Kit.Figure("tutorial/pip").Sized(GuideWidth, GuideHeight).Pinned(new Vector2(0.5f, 0), 0, GuideHeight / 2).As(out guide.anim),
                bubble).Sized(1080, GuideHeight + 600).At(Anchor.Bottom, -120, 40).Add(tip)).Fill();
        // Set before the guide is added, as JimTut.OnCreate uses the bubble, figure and backdrop.
        guide.toolTip = tip;
        return root.Add(guide);
    }

    /// <summary>The hand that points at buttons, drawn over every popup and catching no clicks.</summary>
    public static HandPointer Pointer()
    {
        var view = new PointerView();
        // Only Turn is rotated, so the text beside it stays level while the whole Hand moves to
        // the target.
        var hand = new SceneObject("Hand", new SceneObject("Turn", Kit.Figure("tutorial/hand", "Pointer", 1.3f).As(out view.handPointImage))
                .As(out view.pointStoreAnim),
            Kit.Outlined(null, 42).Sized(760, 60).Pinned(Anchor.Center).As(out view.description)).Sized(10).Pinned(Anchor.Center).Add(view);
        var pointer = new HandPointer { pointerView = view };
        // The root fills its parent because PointerView takes its own parent's rectangle as the
        // screen to stay within.
        return new SceneObject(nameof(HandPointer), hand).Fill().Add(pointer);
    }

    /// <summary>The hint that the race runs on taps: a tapping hand over the road.</summary>
    public static SceneObject TapHint() => new SceneObject("Tap hint",
        Kit.Figure("tutorial/hand", "tap", 1.5f).Pinned(Anchor.Center, 60, -40),
        Kit.Outlined("UI.TUT_TAP_HINT", 56).Sized(900, 80).Pinned(Anchor.Center, 0, -420)).Sized(10).Pinned(Anchor.Bottom, 0, 1300);
}
