/*
 * Builds the free-gem button and wires its parts into a FreeGemController.
 */
namespace Zelvoran.Services;

static class FreeGemsLayout
{
    /// <summary>The free-gem button, with its three looks.</summary>
    public static SceneObject Button()
    {
        // Created first because the calls below store the picture, the text and the three looks in
        // its fields as they build them. All three share one column, and the controller shows one
        // at a time.
        var controller = new FreeGemController();
        var button = Kit.Button(Tone.Video, null,
            Kit.Picture("shop/free-gems").Sized(170, 150).As(out controller.picture),
            Kit.Column(6,
                Kit.Outlined("SHOP.FREE_GEM", 48).Left().Stretched(),
                Kit.Row(10, Kit.Icon("ui/video", 52), Kit.Icon("ui/gem", 48), Kit.Outlined(null, 48, Theme.Gold).As(out controller.freeGemText))
                    .Aligned(Anchor.Left).Stretched().Object.As(out controller.gemAvailable),
                Kit.Outlined("BT.NO_ADS_HEADER", 38).Left().Stretched().Tall(52).Object.As(out controller.noVideo),
                Kit.Outlined("SHOP.COMEBACK_TOMORROW", 38).Left().Stretched().Tall(52).Object.As(out controller.comebackTomorrow)).Aligned(Anchor.Left).Grow())
            .Tall(200);
        // Has to be set before the controller's OnCreate runs, which subscribes to this button's
        // clicks.
        controller.rippleButton = button;
        return button.Carrying(controller).Object;
    }
}
