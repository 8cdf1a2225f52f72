/*
 * Builds the sponsors tab: the gold panel, the silver panel and the info bubble, all stored in one
 * SpecialCardManager. Each panel carries a template that builds its items on demand, so the grids
 * stay empty until the manager calls SponsorPanel.Fill.
 */
namespace Zelvoran.Rewards;

public static class SponsorsTabLayout
{
    /// <summary>
    /// SponsorLayout.CardSize derives the heights: 156 gives 187.2 and 200 gives 240.
    /// </summary>
    const float SilverWidth = 156, GoldWidth = 200;

    public static SpecialCardManager Build()
    {
        // Created before its parts because the info buttons capture it. They read its fields only
        // when pressed, by which time the bubble has been stored too.
        var tab = new SpecialCardManager();
        return Kit.Column(20,
            Panel(tab, SuperPower.Type.Golden, "SHOP_TREASURES_GOLDEN_SPONSORS", Theme.Gold, 4, GoldWidth).As(out tab.goldCard),
            Panel(tab, SuperPower.Type.Silver, "SHOP_TREASURES_SILVER_SPONSORS", Theme.PaleBlue, 6, SilverWidth).As(out tab.silverCard),
            Bubble().As(out tab.infoSpecialCard)).Carrying(tab);
    }

    static SponsorPanel Panel(SpecialCardManager tab, SuperPower.Type type, string titleKey, Color color, int columns, float width)
    {
        // The template keeps the type and width, so every item it builds gets the right frame and
        // size.
        var panel = new SponsorPanel { type = type, itemTemplate = new(() => Item(type, width)) };
        // The title colour also picks the bar's colour: exactly Theme.Gold gives orange, and
        // anything else blue.
        return Kit.Column(14,
            Kit.Row(20,
                Kit.Column(6,
                    Kit.Row(16, Kit.Outlined(titleKey, 42, color).Left().Grow(), Kit.Outlined(null, 32).As(out panel.currentBonusText)),
                    Kit.Bar(color == Theme.Gold ? Theme.Orange : Theme.Blue, 48).As(out panel.slider)
                        .With(Kit.Outlined(null, 30).Fill().As(out panel.levelText))).Grow(),
                Kit.IconButton("ui/info", Tone.Info, () => tab.ShowInfoSpecialCard((int)type), 96).Object.As(out panel.info)),
            Kit.Grid(columns, SponsorLayout.CardSize(width), 12).As(out panel.content)).Padded(20).Backed(Kit.Box(Theme.DeepIndigo)).Carrying(panel);
    }

    static SpecialCardItem Item(SuperPower.Type type, float width)
    {
        var item = new SpecialCardItem();
        // Slot and card lie in one stack, and SpecialCardItem.Draw switches between them.
        // SuperPower uses the same sprite for both portraits, so the dark tint on slotImage is
        // what turns the slot's portrait into a shadow. The whole stack is clickable, but ShowInfo
        // ignores a card that isn't unlocked.
        return Kit.Stack(
                SponsorLayout.Card(Sprite.Load("sponsors/slot"), width, out item.slotImage).Object.As(out item.slot),
                SponsorLayout.Card(SponsorLayout.Art("frame", type), width, out item.iconImage).As(out item.background),
                CardFaceLayout.LevelBadge(out item.cardLevelText, 26).As(out item.cardLevel),
                Kit.Stack(Kit.Outlined("SPONSORS_MAX_LEVEL", 26)).Padded(new Insets(16, 2)).Backed(Kit.Box(Theme.Red, 18, 5))
                    .Pinned(Anchor.Bottom, 0, 18).As(out item.maxLevel))
            .Do(_ => item.slotImage.Color = Theme.Ink.WithAlpha(0.8f))
            .Clickable(item.ShowInfo).Carrying(item);
    }

    static InfoSpecialCard Bubble()
    {
        // Indexed by SuperPower.Type, so silver comes first.
        var bubble = new InfoSpecialCard { colorsDescription = [Theme.Of(Tone.Info).Lip, Theme.Of(Tone.Video).Lip] };
        // The visible tail is two squares turned by 45 degrees: a lined one before the box and a
        // smaller one after it, which covers the line where tail and box meet. The empty area
        // stored as bubble.tail marks the point that is laid on the target.
        return Kit.Stack(
                Kit.Box(Theme.Cream, 8, Theme.Line).Sized(44).Pinned(Anchor.Right).Turned(45),
                Kit.Box(Theme.Cream, Theme.CardRadius, Theme.Line).Fill(),
                Kit.Box(Theme.Cream, 4).Sized(32).Pinned(Anchor.Right, -3).Turned(45),
                Kit.Area().Pinned(Anchor.Right, 84).As(out bubble.tail),
                Kit.Title(null, 34).As(out bubble.description))
            .Padded(new Insets(36, 14)).Pinned(Anchor.Center).Hidden().Carrying(bubble);
    }
}
