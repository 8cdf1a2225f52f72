/*
 * Assembles the shared pieces of list rows: portraits, gold buttons, offers, cards, tags and
 * section headers. The builders make the visual tree first, catch its parts through As, and then
 * either carry a component holding those parts or hand them out to the caller. The changing texts
 * and pictures start empty, so a piece shows its real state only after the caller has filled it,
 * for the components through their Show methods.
 */
namespace Zelvoran.Economy;

/// <summary>The pieces that the rows of the cars and generators tabs share.</summary>
static class EconomyKit
{
    public const float RowHeight = 196;
    public const float RowGap = 14;
    public const float TileSize = 160;
    /// <summary>
    /// Offer takes this as its own width too, and its MAX tag is 60 narrower, at 230.
    /// </summary>
    public const float ButtonWidth = 290;

    /// <summary>
    /// The margin is a share of the size, so at 160 it comes to 160 * 0.07 = 11.2, and the padlock
    /// to 67.2.
    /// </summary>
    public static Portrait Portrait(float size, float margin = 0.07f) => Kit.Area(
            Kit.Picture(null).Fill().As(out var background),
            Kit.Picture(null).Fill(size * margin).As(out var icon),
            Kit.Icon(null, size * 0.42f).At(Anchor.BottomRight, 4, -4).As(out var padlock))
        .Sized(size).Carrying(new Portrait { background = background, icon = icon, lockImage = padlock.Do(it => it.Sprite = Sprite.Load("ui/lock")) });

    /// <summary>
    /// Starts in the disabled tone with no price; GoldButton.Show sets both.
    /// </summary>
    public static GoldButton GoldButton(Action onClick, float width = ButtonWidth) =>
        Kit.Button(Tone.Disabled, onClick, Kit.Icon("ui/coin", 52).As(out var coin), Kit.Outlined(null, 42).As(out var cost))
            .Padded(new Insets(14, 6, 14, 20)).Sized(width, 100).As(out var button)
            .Carrying(new GoldButton { button = button, coin = coin, costText = cost });

    /// <summary>A gold button between the levels that it buys and the speed that they add.</summary>
    public static SceneObject Offer(Action onClick, out GoldButton button, out Text levels, out Text gain, out SceneObject maxed) => Kit.Area(
        Kit.Title(null, 28, Theme.Muted).Tall(34).Across(1, 2).As(out levels),
        GoldButton(onClick).Pinned(Anchor.Center).As(out button),
        Kit.Title(null, 28, Theme.Of(Tone.Buy).Lip).Tall(34).Across(0, -2).As(out gain),
        Tag("GTAB.MAX", Theme.Gold, 46).Sized(ButtonWidth - 60, 84).Pinned(Anchor.Center).Hidden().As(out maxed)).Sized(ButtonWidth, 164);

    /// <summary>A cream row that is itself a button, apart from the buttons inside it.</summary>
    public static RippleButton RowCard(Action onClick, params ReadOnlySpan<Node?> parts) =>
        Kit.Row(18, parts).OnCard().Padded(new Insets(18, 14, 22, 14)).Tall(RowHeight).Clickable(onClick, pressedScale: 1);

    public static SceneObject Tag(string? key, Color color, float size = 26) =>
        Kit.Row(0, Kit.Outlined(key, size)).Padded(new Insets(14, 3)).Backed(Kit.Box(color, 20, 5));

    /// <summary>
    /// Built hidden, so the caller has to activate it for a new item.
    /// </summary>
    public static SceneObject NewTag() => Tag("CTAB.NEW", Theme.Red).Pinned(Anchor.TopLeft, 40, -14).Turned(12).Pulsing().Hidden();

    /// <summary>
    /// The two rules grow to take up the width that the title leaves.
    /// </summary>
    public static SceneObject SectionHeader(out Text title) =>
        Kit.Row(20, Rule(), Kit.Outlined(null, 34).As(out title), Rule()).Tall(48);

    static Node Rule() => Kit.Box(Theme.LightIndigo, 3).Tall(6).Grow();
}
