namespace Zelvoran.UI;

// The card, banner and close button that all popups share.
public static partial class Kit
{
    private const float BannerHeight = 136;

    /// <summary>
    /// A hidden, centred popup that is as tall as its body. Without a title key the banner's text is left for the frame to write
    /// (see <see cref="TitleOf"/>). The close button runs <paramref name="close"/>, or else the frame's own close.
    /// </summary>
    public static T Popup<T>(string? titleKey, Func<T, Node> body, float width = 900, Action<T>? close = null, bool closable = true)
        where T : MonoFrame, new()
    {
        var popup = Column(0).Named(typeof(T).Name).Wide(width).Pinned(Anchor.Center).Hidden().Add<T>();
        close ??= frame => frame.OnCloseButtonClicked();
        return popup.Padded(new Insets(44, BannerHeight / 2 + 36, 44, 48)).Backed(Box(Theme.Cream, 56, Theme.Line).Blocking()).With(
            body(popup),
            Banner(titleKey).Sized(MathF.Min(width - 260, 700), BannerHeight).Pinned(Anchor.Top),
            closable ? CloseButton(() => close(popup)).Pinned(Anchor.TopRight, -28, -12) : null);
    }

    /// <summary>A hidden frame without a card, for presentations that take the whole screen.</summary>
    public static T FullScreen<T>(Func<T, Node> body) where T : MonoFrame, new()
    {
        var frame = SceneObject.Create<T>().Fill().Hidden();
        return frame.With(body(frame));
    }

    public static Text TitleOf(MonoFrame popup) => popup.Object.FindChild(nameof(Banner))!.FindInChildren<Text>()!;

    public static SceneObject Banner(string? key, Tone tone = Tone.Violet) =>
        Stack(Outlined(key, Theme.TitleSize)).Padded(new Insets(32, 8, 32, 22)).Backed(Slab(tone, 44)).Named(nameof(Banner));
}
