namespace Zelvoran.UI;

static class MenuLayout
{
    private const float RibbonScale = 0.8f;

    public static Menu Build(ScreenRegions regions)
    {
        var menu = SceneObject.Create<Menu>(regions.All).Fill();
        menu.touches = menu.Add<CanvasGroup>();
        menu.Add(new AutoAssignFields { component = menu });

        // One banner serves both kinds of screen, padded below a notch.
        menu.normalTopBanner = menu.iphoneXTopBanner = TopBannerLayout.Build();
        menu.topBanner.Add(new Padinator { pads = [new Padinator.Pad(85, 0, new Padinator.ConditionInfo("iPhoneX"))] });
        menu.bossRaceEffect = BossAnnouncement();
        menu.tab = TabLayout.Build(menu.Object, regions);
        return menu.With(menu.topBanner, menu.bossRaceEffect, menu.tab.tabAnchorMin, menu.tab);
    }

    /// <summary>A ribbon that sweeps along the road band, below the boss race and give-up buttons and above the skill buttons.</summary>
    private static Animator BossAnnouncement()
    {
        var ribbon = Kit.Row(28,
                Kit.Icon("ui/flag", 130).Do(flag => flag.Object.LocalScale = new Vector2(-1, 1)),
                Kit.Stack(Kit.Outlined("UI.BOSS_BANNER", 104, Theme.Gold).As(out var title), Kit.Picture("ui/boss-title").As(out var picture)).Wide(640),
                Kit.Icon("ui/flag", 130))
            .Padded(new Insets(0, 0, 0, 16)).Backed(Kit.Slab(Tone.Danger, 0)).Sized(1200, 190).Turned(3).Hidden();
        ribbon.Object.LocalScale = new Vector2(RibbonScale);
        var effect = Kit.Area(ribbon).Pinned(Anchor.Top, 0, -ScreenRegions.RoadBandTop - ScreenRegions.RoadBandHeight / 2).Carrying(new Animator());
        effect.Add(new BossRaceChina { raceImage = picture, chinaText = title });
        effect.State(Menu.BossRaceState, 1.6f, t =>
        {
            // Straight across, so that it keeps to its band however far it has come.
            float x = Ease.InCubic(Maths.InverseLerp(0.82f, 1, t)) - Ease.InCubic(Maths.InverseLerp(0.18f, 0, t));
            ribbon.AnchoredPosition = new Vector2(-1250 * x, 0);
            ribbon.SetActive(t < 1);
        });
        return effect;
    }
}
