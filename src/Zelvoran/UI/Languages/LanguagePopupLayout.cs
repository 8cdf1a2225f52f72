/*
 * Builds the language popup in code: Build makes an empty column as popup.body and gives the popup
 * a template, and Row makes one clickable row whose parts are handed over in its LanguageRow.
 */
namespace Zelvoran.UI;

static class LanguagePopupLayout
{
    public static LanguagePopup Build() => Kit.Popup<LanguagePopup>("SET.SELECT_LANGUAGE", popup => Kit.Column(4).As(out popup.body), width: 820)
        .Do(popup => popup.languageItem = new Template<LanguageRow>(Row));

    private static LanguageRow Row() =>
        Kit.Row(0, Kit.Title(null, 48).Left().Grow().As(out var label), Kit.Icon("ui/check", 72).As(out var marker))
            .Padded(new Insets(36, 0)).Tall(112).Backed(Kit.Box(Theme.Sand).As(out var background)).Clickable(null, 1.03f).As(out var button)
            .Carrying(new LanguageRow { label = label, marker = marker.Object, background = background, button = button });
}
