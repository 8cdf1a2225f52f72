namespace Zelvoran.UI;

static class TabLayout
{
    private const float ButtonWidth = 180, HeaderButtonSize = 88;

    // The generators' multiplier also names the next skill, in two lines that must hold the longest word of every language, with the
    // dots and accents over the second line's capitals clear of the first and those over the first clear of the rim.
    private const float GeneratorMultiplierWidth = 224, GeneratorMultiplierHeight = 100;

    public static Tab Build(SceneObject canvas, ScreenRegions regions)
    {
        var tab = SceneObject.Create<Tab>().Across(0).Tall(ScreenRegions.CollapsedBoardHeight);
        var header = SceneObject.Create<TopBar>().Across(1).Tall(ScreenRegions.HeaderHeight);
        var strip = SceneObject.Create<TabBar>().Across(0).Tall(ScreenRegions.TabStripHeight);
        (strip.tab, strip.topBar) = (tab, header);
        (tab.canvasRect, tab.topBar, tab.tabBar) = (canvas, header.Object, strip);
        tab.tabAnchorMin = Kit.Area().Pinned(Anchor.Bottom, 0, ScreenRegions.CollapsedBoardHeight);
        tab.bottomIphoneX = Kit.Box(Theme.Indigo, 0).Across(0, -130).Tall(130).Hidden().Object;

        var gems = Kit.Row(8, Kit.Icon("ui/gem", 56), Kit.Outlined().As(out var gemCount)).Padded(new Insets(14, 8, 22, 8))
            .Backed(Kit.Box(Theme.Ink.WithAlpha(0.4f), 36)).Hidden();
        header.gemviewText = gems.Carrying(new GemViewText { textView = gemCount }).Object;
        var headings = Kit.Stack().Wide(0).Grow();
        tab.pages =
        [
            Page("car", "TAB.CAR", 0xD23C4E, Detail().As(out header.carTotalMps), gems),
            Page("generator", "TAB.GENERATOR", 0x2483D6, Detail().As(out header.generatorTotalMps)),
            Page("artifact", "TAB.MAGIC_TOOLS", 0x8446D4, null, regions.ArtifactInfo.Hidden()),
            Page("card", "TAB.CARD", 0x2F9E4C, Detail().As(out header.cardsUnlocked), gems),
            Page("power-up", "TAB.POWERUP", 0xE0701C, null, gems),
            Page("special-card", "UI.TAB_SPONSORS", 0x1C9C92, Detail().As(out header.allSpecialCardBonus)),
        ];
        tab.carNotification = strip.Object.Children[0].AddChild(Badge());
        tab.generatorNotification = strip.Object.Children[1].AddChild(Badge());
        FillHeader(header, tab, headings, gems, regions.ArtifactInfo);
        return tab.With([header, .. tab.pages.Select(page => page.Panel), tab.bottomIphoneX, strip]);

        TabPage Page(string icon, string titleKey, uint color, Text? detail, params SceneObject[] info)
        {
            int index = strip.Object.Children.Count;
            strip.With(TabButton(icon, titleKey, () => strip.Press(tab.pages[index]), out var label, out var pressed)
                .Pinned(Anchor.Left, (index + 0.5f) * ButtonWidth));
            var content = Kit.Column(14).Padded(new Insets(20, 16)).Aligned(Anchor.Top).Named($"{icon} content");
            var panel = Kit.Area(Kit.Box(Theme.Indigo, 0).Fill().Blocking(), Kit.Scroll(content).Fill().As(out var scroll),
                Kit.Box(Theme.Ink, 0).Across(1, 3).Tall(Theme.Line));
            var heading = headings.AddChild(Kit.Column(-4, Kit.Outlined(titleKey, 46).Left(), detail).Hidden());
            return new TabPage
            {
                Label = label,
                PressedLook = pressed,
                Panel = panel.Named($"{icon} panel").Fill().Add(new Canvas { Enabled = false }),
                Scroll = scroll,
                Content = content,
                Color = Color.Hex(color),
                Info = [heading, .. info],
            };
        }
    }

    private static void FillHeader(TopBar header, Tab tab, params ReadOnlySpan<Node?> info)
    {
        // The back reaches down behind the panel, which hides its lower corners.
        header.With(
            Kit.Box(Theme.Indigo, 44, Theme.Line).Fill(new Insets(-2, 0, -2, -60)).Blocking().As(out var back),
            Kit.Row(12,
            [
                .. info,
                Multiplier(header.UpgradeLevelsChanged, out header.upgradeLevelsTxt).As(out header.upgradeImage),
                Multiplier(header.UpgradeGeneratorLevelsChanged, out header.upgradeLevelsTxtGenerator, twoLines: true).Wide(GeneratorMultiplierWidth)
                    .As(out header.upgradeGeneratorImage),
                Arrow("ui/arrow-up", tab.ArrowUp).Object.As(out tab.arrowUpBtn),
                Arrow("ui/arrow-down", () =>
                {
                    tab.ArrowDown();
                    tab.PlaySoundArrowDown();
                }).Object.As(out tab.arrowDownBtn),
                Arrow("ui/close", tab.CloseTab).As(out header.hideImage),
            ]).Padded(new Insets(36, 6, 24, 0)).Fill().As(out var row));
        header.headerImage = back;
        tab.headerAnim = row.Add<TabHeaderAnim>();
        row.Add<Animator>().State(TabHeaderAnim.State, 0.2f, t => row.AnchoredPosition = new Vector2(0, 8 * Ease.Pulse(t)));
        header.Add(new ParameterListener { parameterName = Constants.TapDistance, onChanged = header.ChangeCarTotalMps });
        header.Add(new ParameterListener { parameterName = Constants.TotalMps, onChanged = header.ChangeGeneratorTotalMps });
    }

    private static RippleButton TabButton(string icon, string titleKey, Action onClick, out Text label, out SceneObject pressed)
    {
        var frame = new Insets(5, 8, 5, 6);
        var button = Kit.Area(
                Kit.Box(Theme.DeepIndigo, 0).Fill(new Insets(-1, 0)),
                Kit.Slab(Tone.Neutral, 28, 12).Fill(frame),
                Kit.Slab(Tone.Gold, 28, 12).Fill(frame with { Top = -4 }).Hidden().Object.As(out pressed),
                Kit.Icon($"ui/tab-{icon}", 92).Pinned(Anchor.Center, 0, 20).As(out var picture),
                Kit.Outlined(titleKey, Theme.SmallestSize).Sized(158, 34).At(Anchor.Bottom, 0, 20).As(out label),
                Kit.Icon("ui/lock", 52).Pinned(Anchor.Center, 38, 4).Hidden().As(out var padlock))
            .Named($"{icon} tab").Sized(ButtonWidth, ScreenRegions.TabStripHeight).Clickable(onClick, 1.04f);
        label.MinFontSize = 20;
        button.Add(new TabLock { button = button, icon = picture, padlock = padlock.Object });
        return button;
    }

    private static SceneObject Badge() => Kit.Badge(out _).Moved(-30, -18).Hidden();

    private static Text Detail() => Kit.Outlined(null, 30, Theme.PaleGold).Left();

    // Two lines sit a little low on the face, as the accents over the first rise above the capitals.
    private static RippleButton Multiplier(Action onClick, out Text label, bool twoLines = false) =>
        Kit.Button(Tone.Gold, onClick, Kit.Outlined(null, 44).Do(text => (text.Wrap, text.LineSpacing) = twoLines ? (true, 1.15f) : (false, text.LineSpacing)).As(out label))
            .Padded(twoLines ? new Insets(12, 6, 12, 6) : new Insets(12, 0, 12, 12)).Sized(200, twoLines ? GeneratorMultiplierHeight : HeaderButtonSize);

    private static RippleButton Arrow(string icon, Action onClick) => Kit.IconButton(icon, Tone.Neutral, onClick, HeaderButtonSize);
}
