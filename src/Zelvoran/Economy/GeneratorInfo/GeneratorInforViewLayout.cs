/*
 * Builds the generator popup and binds its nodes to the fields of GeneratorInforView. The
 * evolution row and the skill rows come from the same Row method; a skill row adds a purchase
 * button, which the evolution row lacks. The container starts with just the evolution row, and
 * GeneratorInforView.OnStart adds skill rows through the template.
 */
namespace Zelvoran.Economy;

public static class GeneratorInforViewLayout
{
    public static GeneratorInforView Build() => Kit.Popup<GeneratorInforView>(null, width: 1000, body: popup => Kit.Column(20,
        Kit.Row(28,
            EconomyKit.Portrait(250).As(out popup.portrait),
            Kit.Column(6,
                Kit.Row(10,
                    Kit.Title(null, 46).Left().Grow().As(out popup.levelText),
                    Kit.Icon(null, 48).Tinted(Color.Bytes(244, 154, 76)).As(out popup.typeImage),
                    Kit.Label(null, 32, Theme.Muted).As(out popup.kindText)),
                Kit.Title(null, 34, Theme.Of(Tone.Buy).Lip).Left().As(out popup.mpsText),
                Kit.Paragraph(null, 32).Left().Tall(136).As(out popup.descriptionText)).Grow()),
        Kit.Row(18,
            Kit.Icon("ui/card", 80).As(out popup.cardIcon),
            Kit.Column(0,
                Kit.Title(null, 34).Left().As(out popup.cardCollectedText),
                Kit.Label(null, 30, Theme.Muted).Left().As(out popup.cardDescription)).Grow()).OnCard(16),
        Kit.Scroll(Kit.Column(12, Row(new EvolveItem(), null).As(out popup.evolveItem)).As(out popup.container)).Tall(790).As(out popup.scrollRect)))
        .Do(popup => (popup.nameText, popup.skillViewPrefab) = (Kit.TitleOf(popup), new(SkillRow)));

    static GeneratorSkillView SkillRow()
    {
        var row = new GeneratorSkillView();
        // The row object has to exist before its button, whose handler is that row's own
        // UnlockSkill.
        return Row(row, EconomyKit.GoldButton(row.UnlockSkill, 260).As(out row.upgrade));
    }

    /// <summary>
    /// Returns the concrete row type, so the popup's EvolveItem field and the skill template need
    /// no cast. Button, unlock text and check mark are stacked in one cell of 260 by 104, and a
    /// null button leaves the other two.
    /// </summary>
    static T Row<T>(T row, Node? button) where T : SkillRow => Kit.Row(18,
        EconomyKit.Portrait(104, margin: 0).As(out row.portrait),
        Kit.Column(0,
            Kit.Title(null, 36).Left().As(out row.nameText),
            Kit.Paragraph(null, 28).Left().As(out row.descriptionText)).Grow(),
        Kit.Stack(
            button,
            Kit.Paragraph(null, 28).As(out row.unlockText),
            Kit.Icon("ui/check", 76).Object.As(out row.completeImage)).Sized(260, 104)).InWell().Padded(new Insets(16, 8)).Tall(136).Carrying(row);
}
