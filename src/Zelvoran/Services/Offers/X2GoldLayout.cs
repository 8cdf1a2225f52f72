/*
 * Builds the two faces of double gold: the popup that offers it and the button on the race screen.
 * Each builder fills the fields of its component while laying out the parts, so the component must
 * exist before the layout calls run.
 */
namespace Zelvoran.Services;

static class X2GoldLayout
{
    /// <summary>
    /// The OK and video buttons are stacked in the same place, and both are handed to the popup
    /// through its fields.
    /// </summary>
    public static X2GoldPopup Popup() => Kit.Popup<X2GoldPopup>(null, popup =>
            Kit.Column(26,
                Kit.Spotlight(340, Kit.Icon("powerups/x2-gold", 260).Pulsing(0.04f, 1.4f)),
                Kit.Paragraph(null, 40).As(out popup.description),
                Kit.Row(14, Kit.Icon("ui/clock", 52), Kit.Bar(Theme.Gold, 44).Grow().As(out popup.progress),
                    Kit.Title(null, 44).Wide(190).As(out popup.timeText)),
                Kit.Stack(
                    Kit.Button("BT.OK", Tone.Info, popup.OnCloseButtonClicked).Wide(460).Object.As(out popup.okButton),
                    Kit.VideoButton("BT.VIDEO_BONUS", popup.WatchVideo).Wide(460).Object.As(out popup.videoButton)),
                NoVideoHint().As(out popup.noVideoHint)))
        .Do(popup => popup.title = Kit.TitleOf(popup));

    private static SceneObject NoVideoHint()
    {
        // With a video ready, an empty area stands in for the notice, and the fixed height of 40
        // keeps the row's space either way.
        var hint = new WatchVideoButton();
        return Kit.Stack(
                Kit.Area().Object.As(out hint.videoAvailable),
                Kit.Label("BT.NO_ADS_NOTICE", Theme.SmallSize, Theme.Muted).Object.As(out hint.videoNoAvailable))
            .Tall(40).Carrying(hint).Object;
    }

    /// <summary>The race screen's button, which fits one side slot.</summary>
    public static X2GoldButton Button()
    {
        var button = new X2GoldButton();
        // Only the width pulses: a pulse of 0.5 gives a scale of 1.04 by 1.
        var face = Kit.Icon("powerups/x2-gold", 104).As(out button.picture).Pinned(Anchor.Center, 0, 20)
            .Do(icon => icon.Looping(1.2f, t => icon.Object.LocalScale = new Vector2(1 + 0.08f * Ease.Pulse(t))));
        // X2GoldButton turns this animator on and off, and resets the scale when stopping it,
        // since the pulse may halt midway.
        button.btnEffect = face.Object.Get<Animator>();
        button.btnEffect.Enabled = false; // still until the button is first shown
        // The listener at the end passes changes of "Policy" to OnPolicyChanged, which rewrites
        // the factor text.
        return Kit.Area(
                face,
                Kit.Bar(Theme.Gold, 16).Wide(116).Pinned(Anchor.Bottom, 0, 44).As(out button.progress),
                Kit.Stack(Kit.Outlined(null, 28).As(out button.xText)).Padded(new Insets(12, 0)).Backed(Kit.Box(Theme.Ink.WithAlpha(0.55f), 18))
                    .Tall(40).Pinned(Anchor.Bottom, 0, 18))
            .Sized(150).Clickable(button.OnClicked).Carrying(button)
            .Do(carrier => carrier.Add(new ParameterListener { parameterName = "Policy", onChanged = carrier.OnPolicyChanged }));
    }
}
