using static Zelvoran.UI._Keys.MainSceneKeys;

namespace Zelvoran.Online;

/// <summary>The pieces that the online popups share.</summary>
internal static class OnlineKit
{
    /// <summary>A popup with a busy wheel over it. All its buttons but the close button rest while it waits.</summary>
    public static T Popup<T>(string? titleKey, Func<T, Node> body, float width = 900) where T : OnlineFrame, new() =>
        Kit.Popup<T>(titleKey, popup => body(popup).Do(built => popup.buttons = [.. built.FindAllInChildren<RippleButton>()]), width)
            .Do(popup => popup.loading = popup.Object.AddChild(Wheel(150).Pinned(Anchor.Center)));

    /// <summary>A picture, a message and an OK button.</summary>
    public static T Message<T>(string titleKey, string icon, params Node[] message) where T : OnlineFrame, new() =>
        Popup<T>(titleKey, popup => Kit.Column(32, [Hero(icon), .. message, Kit.Button(BT_OK, Tone.Info, popup.OnCloseButtonClicked)]));

    public static SceneObject Hero(string icon) => Kit.Stack(Kit.Rays(380), Kit.Icon(icon, 200)).Tall(270);

    public static SceneObject Wheel(float size)
    {
        var wheel = Kit.Icon("online/spinner", size).Object.Hidden();
        return wheel.Looping(0.9f, t => wheel.LocalRotation = -360 * t);
    }

    public static RippleButton Button(string icon, string key, Tone tone, Action onClick) =>
        Kit.Button(tone, onClick, Kit.Icon(icon, 68), Kit.Outlined(key, Theme.ButtonSize));

    /// <summary>A button that names the gems it earns.</summary>
    public static RippleButton BonusButton(string icon, string key, int gems, Tone tone, Action onClick) => Kit.Button(tone, onClick,
        Kit.Icon(icon, 72), Kit.Outlined(key, Theme.ButtonSize).Grow(), Kit.Outlined(null, 40).Saying($"+{gems}"), Kit.Icon("ui/gem", 56));

    public static SceneObject Choice(RippleButton no, RippleButton yes) => Kit.Row(Theme.Gap, no.Grow(), yes.Grow());

    /// <summary>A line of a summary: an icon, a label and a value.</summary>
    public static SceneObject Fact(string icon, string key, out Text value) =>
        Kit.Row(20, Kit.Icon(icon, 60), Kit.Label(key, color: Theme.Muted).Left().Grow(), Kit.Title(null, 42).Right().As(out value));

    /// <summary>For what other people typed, which must not be read as markup.</summary>
    public static Text Verbatim(this Text text) => text.Do(it => it.RichText = false);
}
