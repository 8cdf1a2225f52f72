/*
 * Builds the credits popup: a logo, then a heading with its lines for each role, inside a clipped
 * band. CreditPopup stacks the items in array order from their heights and moves them itself, so
 * each needs an explicit height.
 */
namespace Zelvoran.UI;

static class CreditPopupLayout
{
    private const float BandHeight = 1120, HeadingHeight = 64, LineHeight = 56;

    private static readonly string[] Roles = ["CREDIT.GD", "CREDIT.LEAD_DEV", "CREDIT.DEV", "CREDIT.2D_ART", "CREDIT.ANIMATOR", "CREDIT.PRODUCER", "CREDIT.QA"];

    /// <summary>What the game is built with, under their own names.</summary>
    private static readonly string[] Supplies =
        ["SDL3 (ppy.SDL3-CS)", "SkiaSharp", "Svg.Skia", "System.Formats.Nrbf", "Nunito (OFL)", "Droid Sans Fallback (Apache 2.0)"];

    public static CreditPopup Build() => Kit.Popup<CreditPopup>("MS.CREDIT", popup =>
    {
        List<SceneObject> items =
        [
            Kit.Stack(Kit.Picture("splash/logo").Sized(560, 280)).Tall(280),
            Item("CREDIT.DEVELOPED_BY", Kit.Outlined("UI.CREDIT_TEAM", 52, Theme.Gold)),
            .. Roles.Select(role => Item(role, Crew())),
            Item("CREDIT.SUPPLY_TEAM", [.. Supplies.Select(name => Kit.Label(null, Theme.BodySize).Saying(name))]),
            Item("CREDIT.SPECIAL_THANK", Kit.Label("UI.CREDIT_PLAYERS", Theme.BodySize)),
        ];
        // CreditPopup places an item by the distance of its top from the band's top, hence the top
        // pivot.
        popup.rectTransformItems = [.. items.Select(item => item.Across(1).Pivoted(Anchor.Top).Object)];
        return Kit.Area([.. items]).Tall(BandHeight).Add<RectMask>().Object.Blocking().As(out popup.content);
    }, width: 900);

    private static Text Crew() => Kit.Label("UI.CREDIT_TEAM", Theme.BodySize);

    /// <summary>
    /// One line gives 64 + 4 + 60 = 128, six give 64 + 4 + 360 = 428. A missing height would count
    /// as zero and let the next item overlap.
    /// </summary>
    private static SceneObject Item(string role, params Text[] lines) =>
        Kit.Column(4, [Kit.Title(role, 46, Theme.Violet).Tall(HeadingHeight), .. lines.Select(line => line.Tall(LineHeight))])
            .Tall(HeadingHeight + 4 + lines.Length * (LineHeight + 4)).Object;
}
