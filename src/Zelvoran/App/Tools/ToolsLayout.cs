/*
 * Builds the developer tools' scene objects in code and ties them to the components that run them.
 * Menu is the main path: it creates one TestMenu, builds the panel around its handlers and passes
 * the same instance to Languages, More and Figures, which store their boards in it. The builders
 * create a component first, because buttons bind to its methods, and then fill its fields with the
 * finished widgets through out arguments or assignments. Meters is separate and shares only the
 * layout constants with the menu.
 */
namespace Zelvoran.App;

/// <summary>The developer's tools: the test menu at the right edge and the two frame-rate meters. Both wait, hidden, to be switched on.</summary>
static class ToolsLayout
{
    /// <summary>
    /// The toggle starts at Margin and is ToggleWidth wide, so it spans 16 to 186. The meters start
    /// at ToggleWidth + 2 * Margin = 202, one margin further right. Changing either value moves
    /// both pieces together.
    /// </summary>
    private const float PanelWidth = 520, ToggleWidth = 170, Margin = 16;

    /// <summary>
    /// The switch and the meters sit on the race screen's free strip between the tab strip and the dashboard, left of where the panel
    /// slides in, so that they cover no game button; an open board hides them.
    /// </summary>
    public const float StripBottom = ScreenRegions.TabStripHeight + Margin;

    /// <summary>
    /// The rows are hidden one by one and the column is not, so each meter can be shown alone.
    /// </summary>
    public static SceneObject Meters()
    {
        // The components must exist before their rows: each row writes its value text straight
        // into the component's text field, and Carrying then attaches the component to that row.
        var fps = new FPS();
        var average = new FPSAVR();
        return Kit.Column(6,
                Meter("UI.TEST_FPS", out fps.text).Carrying(fps),
                Meter("UI.TEST_FPS_AVERAGE", out average.text).Carrying(average))
            .Wide(300).At(Anchor.BottomLeft, ToggleWidth + 2 * Margin, StripBottom).Named("FPS");
    }

    /// <summary>
    /// Returns the TestMenu component and not the area it sits on. Its fields are filled in along
    /// the way: some while the panel is built, then rtf, toggle and btnText, and the boards while
    /// the arguments of the last statement are evaluated.
    /// </summary>
    public static TestMenu Menu()
    {
        // These three come before the panel because its buttons take handlers bound to these very
        // instances.
        var menu = new TestMenu();
        // The panel's wallet button and the board built in Wallet must share this instance, since
        // the board is stored in its debugBoard field.
        var wallet = new DebugController();
        var switches = new DebugMenu();
        // With its pivot on its right edge, the panel is pinned PanelWidth + 10 = 530 to the right
        // of the screen's right edge. Its left edge therefore lies 10 beyond the screen, and it
        // starts wholly out of view. A wider panel stays hidden too, as the offset follows
        // PanelWidth.
        var panel = Kit.Column(14,
                Kit.Row(10, Kit.Title("UI.TEST_MENU", 44).Grow(), Kit.IconButton("ui/chip", Tone.Info, menu.ShowMoreTools, 72)),
                Kit.Button("UI.TEST_PRESTIGE", Tone.Violet, menu.Prestige),
                Kit.Button("UI.TEST_CHANGE_CAR", Tone.Info, menu.ChangeCar),
                Kit.Row(10,
                    Kit.IconButton("ui/minus", Tone.Neutral, menu.DecreaseTaps, 96),
                    Kit.Column(0, Kit.Label("UI.TEST_TAPS", Theme.SmallSize), Kit.Title(null, 44).As(out menu.tapsText)).Grow(),
                    Kit.IconButton("ui/plus", Tone.Neutral, menu.IncreaseTaps, 96)),
                Kit.Row(10, Kit.Button("UI.TEST_TAP", Tone.Buy, menu.Taps).Grow(), Kit.Button("UI.TEST_STOP", Tone.Danger, menu.StopTaps).Grow()),
                Money(MoneyTestMenu.MoneyType.GOLD, "ui/coin"),
                Money(MoneyTestMenu.MoneyType.GEM, "ui/gem"),
                Money(MoneyTestMenu.MoneyType.REPUTATION, "ui/milk"),
                Generator(),
                Car(),
                Kit.Row(10, Kit.Button("UI.TEST_CLEAR_QUESTS", Tone.Info, menu.ClearQuests).Grow(), Kit.Button("UI.TEST_WALLET", Tone.Gold, wallet.OpenBoard).Grow()),
                Kit.Row(10, Kit.Button("UI.TEST_LANGUAGES", Tone.Info, menu.ShowLanguages).Grow(), CutScene(CutSceneButtonTest.Mode.ChangeEnvironment, "UI.TEST_SCENERY").Grow()),
                Kit.Row(10, (menu.quietPrestige = CutScene(CutSceneButtonTest.Mode.Prestige, "UI.TEST_QUIET_PRESTIGE")).Grow(),
                    Kit.IconButton("ui/tab-car", Tone.Neutral, menu.ToggleCarSimpleShader, 96),
                    Kit.IconButton("ui/tab-generator", Tone.Neutral, menu.ToggleGeneratorSimpleShader, 96)),
                Kit.Row(10,
                    Kit.Button("UI.TEST_PANELS", Tone.Info, switches.ToggleMenu).Grow(),
                    Kit.Button("UI.TEST_WORLD", Tone.Info, switches.ToogleEnvironment).Grow(),
                    Kit.Button("UI.TEST_RACE", Tone.Info, switches.ToggleRace).Grow(),
                    Kit.Button("UI.TEST_TOUCH", Tone.Info, menu.ToggleRaycastBlock).Grow()),
                Kit.Row(10, Kit.Field("UI.TEST_LEVEL").As(out menu.levelField).Grow(), Kit.Button("UI.TEST_SET_LEVEL", Tone.Gold, menu.SetLevel).Wide(200)))
            .Padded(new Insets(20, 20)).Backed(Kit.Box(Theme.Cream, Theme.CardRadius, Theme.Line).Blocking()).Wide(PanelWidth)
            .Pivoted(new Vector2(1, 0.5f)).Pinned(new Vector2(1, 0.5f), PanelWidth + 10, 0);
        // Hands over the sliding panel alone; the boards are its siblings in the area and do not
        // move with it.
        menu.rtf = panel.Object;
        // The label starts without text and is reached through btnText. The toggle is not among
        // the children of the area below: menu.toggle is how it is handed on.
        menu.toggle = Kit.Button(Tone.Violet, menu.ShowHide, Kit.Outlined(null, Theme.SmallSize).As(out menu.btnText)).Sized(ToggleWidth, 100)
            .At(Anchor.BottomLeft, Margin, StripBottom + 4).Named("TestMenuToggle").Hidden().Object;
        // The area is hidden as a whole, and each board is hidden again inside it, so showing the
        // area does not open a board. The menu is added last, when the fields set in this method
        // and by the board builders are filled.
        return Kit.Area(panel, Wallet(wallet), Languages(menu), More(menu), Figures(menu)).Fill().Named(nameof(TestMenu)).Hidden()
            .Do(area => area.Add(switches)).Do(area => area.Add<Test>()).Add(menu);
    }

    /// <summary>
    /// The board is hidden, but the area around it is not. The component sits on that area, so
    /// opening or closing the board does not switch the component's own object.
    /// </summary>
    private static SceneObject Wallet(DebugController wallet)
    {
        // The rows fill goldField and gemField while they are built; the handlers are bound to the
        // same instance and so find the fields set when a button is tapped.
        var board = Kit.Column(14,
                Kit.Title("UI.TEST_WALLET", 44),
                WalletRow("ui/coin", out wallet.goldField, wallet.AddGold, wallet.SpendGold),
                WalletRow("ui/gem", out wallet.gemField, wallet.AddGem, wallet.SpendGem),
                Kit.Button("UI.TEST_CLOSE", Tone.Danger, wallet.CloseBoard))
            .Padded(new Insets(20, 20)).Backed(Kit.Box(Theme.Cream, Theme.CardRadius, Theme.Line).Blocking()).Wide(PanelWidth + 100)
            .Pinned(Anchor.Center).Named(nameof(DebugController) + "Board").Hidden();
        wallet.debugBoard = board.Object;
        var area = Kit.Area(board).Fill().Named(nameof(DebugController));
        area.Add(wallet);
        return area;
    }

    /// <summary>
    /// Each call makes its own component, so the scenery and the prestige button keep separate
    /// modes. The plain object is returned so that Menu can both store it in quietPrestige and
    /// stretch it in a row.
    /// </summary>
    private static SceneObject CutScene(CutSceneButtonTest.Mode mode, string key)
    {
        var cut = new CutSceneButtonTest { mode = mode };
        var button = Kit.Button(key, Tone.Violet, cut.OnClick);
        button.Object.Add(cut);
        return button.Object;
    }

    private static SceneObject Languages(TestMenu menu)
    {
        var list = new LanguageMenuTest();
        // The close handler is a lambda that reads menu.languageBoard when tapped, since the board
        // does not exist yet while its own button is built. The inner column starts empty and is
        // handed to the component as rows.
        var board = Kit.Column(10,
                Kit.Title("UI.TEST_LANGUAGES", 44),
                Kit.Column(8).As(out list.rows),
                Kit.Button("UI.TEST_CLOSE", Tone.Danger, () => menu.languageBoard.SetActive(false)))
            .Padded(new Insets(20, 20)).Backed(Kit.Box(Theme.Cream, Theme.CardRadius, Theme.Line).Blocking()).Wide(PanelWidth)
            .Pinned(Anchor.Center).Named(nameof(LanguageMenuTest)).Hidden();
        menu.languageBoard = board.Object;
        // Unlike the wallet's component, this one sits on the hidden board itself. It is added
        // after rows has been set.
        board.Object.Add(list);
        return board.Object;
    }

    /// <summary>
    /// The two actions take no argument, so the amount reaches them only through the field, which
    /// the caller stores in the same component that owns the actions.
    /// </summary>
    private static SceneObject WalletRow(string icon, out InputField field, Action add, Action spend)
    {
        var row = Kit.Row(8,
            Kit.Icon(icon, 64),
            Kit.Field("UI.TEST_AMOUNT").As(out field).Grow(),
            Kit.Button("UI.TEST_ADD", Tone.Buy, add).Wide(130).Tall(88),
            Kit.Button("UI.TEST_SPEND", Tone.Danger, spend).Wide(150).Tall(88));
        return row.Object;
    }

    private static SceneObject Generator()
    {
        // The button's label has no text of its own here; the component receives it as
        // activateBtnText.
        var row = new GeneratorTestMenu();
        return Kit.Row(8,
                Kit.Icon("ui/tab-generator", 64),
                Kit.Button(Tone.Info, row.ActDeact, Kit.Outlined(null, Theme.SmallSize).As(out row.activateBtnText)).Grow().Tall(88),
                Kit.IconButton("ui/plus", Tone.Buy, row.Upgrade, 88),
                Kit.IconButton("ui/close", Tone.Danger, row.Reset, 88))
            .Carrying(row).Object;
    }

    private static SceneObject Car()
    {
        var row = new CarTestMenu();
        // The label is a fixed key, so the component needs no reference to it, unlike the
        // generator's row.
        return Kit.Row(8, Kit.Icon("ui/tab-car", 64), Kit.Button(Tone.Buy, row.Upgrade, Kit.Icon("ui/plus", 48), Kit.Outlined("BT.CAR_LEVEL", Theme.SmallSize)).Grow().Tall(88)).Carrying(row).Object;
    }

    /// <summary>
    /// The value keeps a width of 90 at the right while the name takes the rest, so a changing
    /// number does not shift the name.
    /// </summary>
    private static SceneObject Meter(string key, out Text value) =>
        Kit.Row(10, Kit.Outlined(key, 30).Left().Grow(), Kit.Outlined(null, 34, Theme.Gold).Right().Wide(90).As(out value))
            .Padded(new Insets(16, 4)).Backed(Kit.Box(Theme.Ink.WithAlpha(0.6f), 20)).Tall(52).Hidden();

    private static SceneObject Money(MoneyTestMenu.MoneyType type, string icon)
    {
        // One component for each currency: the type is set before the handlers are bound, and the
        // three rows share no state.
        var row = new MoneyTestMenu { type = type };
        return Kit.Row(8,
                Kit.Icon(icon, 64),
                Kit.IconButton("ui/minus", Tone.Neutral, row.Decrease, 88),
                Kit.Title(null, 38).Grow().As(out row.moneyText),
                Kit.IconButton("ui/plus", Tone.Neutral, row.Increase, 88),
                Kit.Button("UI.TEST_ADD", Tone.Buy, row.Add).Wide(130).Tall(88))
            .Carrying(row).Object;
    }

    /// <summary>
    /// Puts the rows between a title and a close button, so two rows give a column of four. The
    /// same object goes out through board and the return value: the caller keeps one in the menu's
    /// field, which its close lambda reads when tapped, and goes on building with the other.
    /// </summary>
    private static SceneObject Board(string title, float width, out SceneObject board, Action close, params ReadOnlySpan<Node?> rows) =>
        board = Kit.Column(14, [Kit.Title(title, 44), .. rows, Kit.Button("UI.TEST_CLOSE", Tone.Danger, close)])
            .Padded(new Insets(20, 20)).Backed(Kit.Box(Theme.Cream, Theme.CardRadius, Theme.Line).Blocking()).Wide(width)
            .Pinned(Anchor.Center).Hidden().Object;

    /// <summary>The tools that a developer reaches less often: the ad network's own screen, the figures, the scene's checks.</summary>
    private static SceneObject More(TestMenu menu)
    {
        // A new expression looks the name up as a type, so this does not clash with the method
        // Money above.
        var purse = new Money();
        // The amount is 1 until Raise has read a usable number.
        var events = new TestAchievements { numberValue = 1 };
        // This one array gives the dropdown its entries and turns a chosen index back into an
        // event, so the two orders cannot drift apart.
        var kinds = Enum.GetValues<AchievementEvent>();
        // The amount field must come before the raise button, whose lambda captures it.
        var board = Board("UI.TEST_MORE", PanelWidth + 100, out menu.moreBoard, () => menu.moreBoard.SetActive(false),
            Kit.Button("UI.TEST_AD_DEBUGGER", Tone.Info, menu.ShowMediationDebug),
            Kit.Button("UI.TEST_FIGURES", Tone.Violet, menu.ShowFigures),
            Kit.Button("UI.TEST_VALIDATE", Tone.Info, menu.Validate),
            Kit.Label(null, Theme.SmallSize).Wrapped().Stretched().As(out menu.validatorText),
            Kit.Button("UI.TEST_FULL_CARDS", Tone.Gold, purse.GetFullCard),
            Kit.Label("UI.TEST_EVENT", Theme.SmallSize).Left().Stretched(),
            Kit.Dropdown([.. kinds.Select(kind => kind.ToString())]).As(out var kind).Stretched(),
            Kit.Row(10,
                Kit.Field("UI.TEST_AMOUNT").As(out var amount).Grow(),
                Kit.Button("UI.TEST_RAISE", Tone.Buy, () => Raise(events, amount)).Wide(220).Tall(88)));
        kind.Changed += index => events.achiEvent = kinds[index];
        // The handler above covers later choices only; the entry selected at the start has to be
        // copied by hand.
        events.achiEvent = kinds[kind.Value];
        board.Add(purse);
        board.Add(events);
        return board.Named(nameof(TestAchievements));
    }

    private static void Raise(TestAchievements events, InputField amount)
    {
        // The invariant culture reads "1.5" alike on every device, while "1,5" fails to parse. The
        // finite check turns away "NaN" and numbers too large for a double, such as "1e999".
        if (double.TryParse(amount.Value, System.Globalization.NumberStyles.Float, System.Globalization.CultureInfo.InvariantCulture, out double value) && double.IsFinite(value))
            events.numberValue = value;
        // The event is raised even when the text was refused, with the last accepted amount.
        events.test();
    }

    /// <summary>Every rival, generator figure and car, one at a time, with its clips.</summary>
    private static SceneObject Figures(TestMenu menu)
    {
        // The viewer and its two text views refer to each other, so the viewer is made first and
        // receives its references to them after the board is built.
        var viewer = new EnemyView();
        var index = new IndexView { enemyView = viewer };
        var name = new NameView { enemyView = viewer };
        // The well's height of 460 is the figure's 420 plus a padding of 20 above and below;
        // change them together.
        var board = Board("UI.TEST_FIGURES", PanelWidth + 200, out menu.figuresBoard, () => menu.figuresBoard.SetActive(false),
            // Clips that drive a figure in from the side stay inside the well.
            Kit.Stack(Kit.Figure(null).Sized(560, 420).As(out viewer.anim)).Padded(20).Backed(Kit.Box(Theme.PaleBlue, 24)).Tall(460)
                .Do(well => well.Add<RectMask>()),
            Kit.Row(10,
                Kit.IconButton("ui/arrow-left", Tone.Neutral, viewer.Prev, 96),
                Kit.Column(0,
                    Kit.Title(null, 40).As(out index.textView).Carrying(index),
                    Kit.Label(null, Theme.SmallSize).Stretched().As(out name.textView).Carrying(name)).Grow(),
                Kit.IconButton("ui/arrow-right", Tone.Neutral, viewer.Next, 96)),
            Kit.Dropdown().As(out viewer.listAnimName).Stretched());
        (viewer.indexView, viewer.nameView) = (index, name);
        viewer.listAnimName.Changed += viewer.SetAnim;
        // The viewer joins the board last, once its figure, views and clip list are set.
        board.Add(viewer);
        return board.Named(nameof(EnemyView));
    }
}
