/*
 * Builds the card popup and the bonus panels that the deal popup also uses.
 */
namespace Zelvoran.Rewards;

public static class CardItemPopupLayout
{
    /// <summary>
    /// The badge is declared in the first argument and used in the second, so their order matters.
    /// Badge and bonuses form details, which UpdateInfo shows or hides together; unknowValue stays
    /// outside because it shows in the opposite case.
    /// </summary>
    public static CardItemPopup Build() => Kit.Popup<CardItemPopup>(null, popup => Kit.Column(24,
            Kit.Spotlight(520, CardFaceLayout.Build(320).As(out popup.icon).With(CardFaceLayout.LevelBadge(out popup.level, 48).As(out var badge))),
            Bonuses(out popup.title, out popup.bonus, out popup.nextLevelBonus).Do(bonuses => popup.details = [badge, bonuses]),
            Kit.Paragraph().As(out popup.unknowValue)))
        .Do(popup => popup.cardName = Kit.TitleOf(popup));

    /// <summary>A card's bonus at its level and at the next.</summary>
    public static SceneObject Bonuses(out Text level, out Text current, out Text next) => Kit.Column(16,
        Kit.Column(4, Kit.Title().As(out level), Kit.Paragraph(color: Theme.Ink).As(out current)).InWell(),
        Kit.Column(4, Kit.Title("CTAB.NXT_LV", Theme.BodySize, Theme.Of(Tone.Buy).Lip), Kit.Paragraph().As(out next)).InWell());
}
