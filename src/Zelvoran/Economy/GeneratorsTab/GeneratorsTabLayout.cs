/*
 * Builds the object trees of the generators tab and wires them to their components. Each builder
 * creates its component early enough for button handlers to bind to it, lets As store the created
 * parts in its fields, and attaches it with Carrying. Build makes the quick-buy panel and tooltip,
 * and hands the tab factories for tiers and quick-buy icons. Tiers in turn hold the factory for
 * rows, and rows the one for their skill icons.
 */
namespace Zelvoran.Economy;

public static class GeneratorsTabLayout
{
    const float RowSkillSize = 48;
    const float QuickSkillSize = 76;

    public static GeneratorUIMgr Build()
    {
        // Created before the tree, since QuickBuy binds its buttons to this instance and fills its
        // fields.
        var tab = new GeneratorUIMgr
        {
            tierViewPrefab = new(Tier),
            skillImagePrefab = new(QuickBuySkill),
            skillInfo = Tooltip(),
        };
        return Kit.Column(EconomyKit.RowGap, QuickBuy(tab).As(out tab.quickBuyObject)).Carrying(tab);
    }

    static SceneObject QuickBuy(GeneratorUIMgr tab) => Kit.Column(12,
        Kit.Row(16,
            Kit.IconButton("ui/info", Tone.Info, tab.ShowInfoQuickBuy, 76).Object.As(out tab.quickBuyIcon),
            Kit.Title("GEN.QUICK_BUY", 40).Left(),
            Kit.Spacer(),
            Kit.Paragraph(null, 30).Right().Wide(560).As(out tab.availableText),
            EconomyKit.GoldButton(tab.ClickBuyAllSkill).As(out tab.buyButton)).Tall(100),
        Kit.Grid(15, new Vector2(QuickSkillSize - 16), 6, Kit.Title(null, 30).As(out tab.moreSkillImageText))
            .Aligned(Anchor.Left).As(out tab.containQuickBuy)).OnCard();

    /// <summary>
    /// The column is evaluated before the argument of Carrying, so title is already set when the
    /// TierView takes it.
    /// </summary>
    static TierView Tier() => Kit.Column(EconomyKit.RowGap, EconomyKit.SectionHeader(out var title))
        .Carrying(new TierView { tierText = title, generatorViewPrefab = new(Row) });

    static GeneratorView Row()
    {
        var row = new GeneratorView { skillViewPrefab = new(() => Skill(RowSkillSize)) };
        return EconomyKit.RowCard(row.ShowGeneratorInforPopUp,
            EconomyKit.Portrait(EconomyKit.TileSize).As(out row.portrait).With(EconomyKit.NewTag().As(out row.newImage)),
            Kit.Column(4,
                Kit.Row(8,
                    Kit.Icon(null, 40).Tinted(Theme.Orange).As(out row.typeImage),
                    Kit.Title(null, 40).Left().Grow().As(out row.nameText),
                    Kit.Icon("ui/card", 44).Object.As(out row.cardCollected)),
                Kit.Row(14,
                    Kit.Title(null, 28, Theme.Of(Tone.Info).Lip).Left().As(out row.levelText),
                    Kit.Label(null, 28, Theme.Muted).Left().Grow().As(out row.mpsText)),
                Kit.Row(3).Aligned(Anchor.Left).Tall(RowSkillSize + 8).As(out row.container)).Grow(),
            EconomyKit.Offer(row.OnButtonClick, out row.upgradeBtn, out row.levelUpXText, out row.mpsCostText, out row.maxObj)).Carrying(row);
    }

    /// <summary>
    /// Parts scale with the icon: at size 48 the lock is about 27 and the level text is offset by
    /// 54, past the picture. That text shows for a skill not yet reached, which is the last visible
    /// icon in a row, so it covers no neighbour.
    /// </summary>
    static SkillImage Skill(float size)
    {
        var skill = new SkillImage();
        return Kit.Area(
            Kit.Picture(null).Fill().As(out skill.image),
            Kit.Icon(null, size * 0.56f).At(Anchor.BottomRight, 2, -3).As(out skill.lockImage),
            Kit.Box(Theme.Red, 10, 3).Sized(20).Pinned(Anchor.TopRight, -5, -5).Object.As(out skill.noticeImage),
            Kit.Title(null, 28, Theme.Muted).Left().Sized(80, size).At(Anchor.Left, size + 6).As(out skill.unlockText)).Sized(size).Carrying(skill);
    }

    /// <summary>
    /// The size of 60 matches the grid cells of QuickBuy. The press scale is 1 because
    /// ShowSkillInfo enlarges the icon itself and keeps it so until the tooltip closes.
    /// </summary>
    static SkillImage QuickBuySkill() => Skill(QuickSkillSize - 16).Do(skill => skill.Clickable(skill.ShowSkillInfo, pressedScale: 1));

    /// <summary>
    /// The root has no size, so its position is a single point that Open places above the press.
    /// The tail hangs on the root and the bubble is a separate child, which lets the bubble slide
    /// sideways while the tail stays put.
    /// </summary>
    static InfoSkillImage Tooltip()
    {
        var tip = new InfoSkillImage();
        return Kit.Area(
            Kit.Column(0,
                Kit.Row(16,
                    EconomyKit.Portrait(96).As(out tip.portrait),
                    Kit.Column(0,
                        Kit.Title(null, 36).Left().As(out tip.nameSkill),
                        Kit.Label(null, 30, Theme.Muted).Left().As(out tip.descriptionSkill))).As(out tip.skillInfo),
                Kit.Paragraph("GEN.QUICK_BUY_INFO", 32).Wide(620).As(out tip.quickBuyInfo)).OnCard(24).At(Anchor.Bottom, 0, 26).As(out tip.bubble),
            Kit.Picture("generators/bubble-tail").At(Anchor.Bottom, 0, -6)).Sized(0).Pinned(Anchor.Center).Hidden().Carrying(tip);
    }
}
