namespace Zelvoran.Tests;

/// <summary>Where the guide's hand lies while it points, seen as a new player sees it.</summary>
public sealed class GuideHandTests
{
    // How much more a hand may cover than the least covering way the test finds, for the test measures by points a few units apart.
    const float Leeway = 0.05f;

    static TutorialManager Tutorial => TutorialManager.instance!;

    static HandPointer Hand => Tutorial.handPointer;

    /// <summary>Each lesson's moment, and whether some way of pointing there leaves everything else free.</summary>
    public static TheoryData<string, bool> Situations => new()
    {
        { "car-buy", true },
        { "generators-tab", false },
        { "pip-unlock", true },
        { "quest-lesson", true },
        { "board-mid", true },
        { "test-menu", false },
        { "skill-tab", false },
        { "skill-unlock", false },
        { "board-close", true },
    };

    [Theory]
    [MemberData(nameof(Situations))]
    public void TheHandLeavesOtherButtonsAndTextsFreeOrCoversTheLeastItCan(string situation, bool somewhereFree)
    {
        using var game = new TestGame(offerServices: situation == "test-menu" ? host => host.With(new LaunchMessages(TestMenu: true)) : null);
        var target = Reach(game, situation);
        game.Run(1);
        Assert.Equal(HandPointer.Status.Pointing, Hand.status);
        Assert.Equal(target, Hand.Running!.CurrentConfig.image());
        Assert.True(Hand.pointerView.Object.ActiveInHierarchy);
        game.Picture($"guide-hand-{situation}");

        Assert.True(ShowsWhole(target), $"{target.Object.Path} does not show whole where the hand points at it");
        var view = Hand.pointerView;
        Assert.True(IsOnScreen(view),
            $"pointing at {view.Turned}° the hand reaches {string.Join(" ", OnScreen(view).SelectMany(p => p))}, off the screen");
        var around = new Around(game, target.Object, view.Object);
        var (chosen, covered, under) = (view.Turned, around.Covered(OnScreen(view)), around.Under(OnScreen(view)).ToList());
        if (somewhereFree)
            Assert.True(under.Count == 0, $"pointing at {chosen}° the hand lies over {string.Join(", ", under)}");

        // No other way round the target, on the screen, covers clearly less.
        var config = Hand.Running.CurrentConfig;
        float[] ways = [config.angle, -config.angle, 180 - config.angle, 180 + config.angle, .. Enumerable.Range(0, 72).Select(i => i * 5f)];
        foreach (float way in ways)
        {
            view.SetPointAnimAngle(way);
            if (IsOnScreen(view) && around.Covered(OnScreen(view)) is var less && less < covered - Leeway)
                Assert.Fail($"pointing at {chosen}° the hand covers {covered} of {string.Join(", ", under)}; at {way}° only {less}");
        }
        view.SetPointAnimAngle(chosen);
    }

    // Plays a new game up to the moment, and gives what the hand should point at there.
    static Node Reach(TestGame game, string situation)
    {
        if (situation == "quest-lesson")
        {
            // By the time a player opens a quest from its notice, the daily gifts may be waiting too.
            Settings.CurrentLevel = PreslessData.Instance.TopLevel = 20;
            game.Launch().SkipComic();
            BaseSettings.SetBool("DoneTutorialShowQuest", false);
            return PointAtTheQuest(game);
        }

        if (situation.StartsWith("skill-") || situation == "board-close")
            return ReachTheSkillLesson(game, situation);

        game.Launch(learned: false).SkipComic();
        BaseSettings.SetBool("DoneShowTapTapTap", true);
        if (situation is "car-buy" or "test-menu")
        {
            Settings.AddCoins(CarDataManager.Instance.ActiveCar.upgrader.GetTotalCost(1));
            ReadThrough(game);
            if (situation == "test-menu")
                return Tutorial.TabCarButton;
            game.Click(Tutorial.TabCarButton);
            game.Run(0.5);
            return game.Find<CarItemView>().upgradeBtn;
        }

        BaseSettings.SetBool("DoneTabCar", true);
        game.Restart();
        game.SkipComic();
        Settings.AddCoins(GeneratorManager.Instance.Generators[0].upgrader.GetTotalCost(1));
        ReadThrough(game);
        if (situation == "generators-tab")
            return Tutorial.TabGeneratorButton;
        game.Click(Tutorial.TabGeneratorButton);
        game.Run(0.5);
        var unlock = GeneratorUIMgr.instance.GetFirstUpgradeButton()!;
        if (situation == "pip-unlock")
            return unlock;

        // The generators board stays open after the lesson; raised, it reaches the middle of the screen.
        game.Click(unlock);
        game.Run(0.5);
        Assert.True(Tutorial.DoneTabGenerator);
        game.Find<Tab>().ArrowUp();
        return PointAtTheQuest(game);
    }

    // The skill lesson leads from the car tab to the first skill's unlock button, then to the board's close button.
    static Node ReachTheSkillLesson(TestGame game, string situation)
    {
        game.LaunchBeforeTheSkillLesson();
        ReadThrough(game);
        if (situation == "skill-tab")
            return Tutorial.TabCarButton;
        game.Click(Tutorial.TabCarButton);
        game.Run(0.5);
        var unlock = CarDataView.Instance!.FirstCarSkill!.upgradeBtn;
        if (situation == "skill-unlock")
            return unlock;
        game.Click(unlock);
        game.Run(0.5);
        return Tutorial.topBar.hideImage;
    }

    static Node PointAtTheQuest(TestGame game)
    {
        var notice = game.Find<DailyQuestCompleteNotice>();
        notice.Show();
        Tutorial.ShowTutorialDailyQuestCompleteNotice(notice.face);
        return notice.face.FindInChildren<Image>() ?? (Node)notice.face;
    }

    static void ReadThrough(TestGame game)
    {
        game.RunUntil(() => Tutorial.jimTut.status == JimTut.JimStatus.Show, 30);
        while (Tutorial.jimTut.status == JimTut.JimStatus.Show)
        {
            game.Tap(TestGame.OpenSky);
            game.Run(0.4);
        }
        game.RunUntil(() => Tutorial.jimTut.status == JimTut.JimStatus.Hide);
        game.Run(0.3);
    }

    // Nothing else, such as the tab bar over the foot of a list, lies in front of any corner of the target, nor does a list cut it off.
    static bool ShowsWhole(Node target)
    {
        var camera = Picking.CameraOf(target)!;
        var box = target.Object.WorldRect;
        Vector2 min = camera.WorldToScreen(box.Min), max = camera.WorldToScreen(box.Max);
        var area = Rect.Between(Vector2.Min(min, max), Vector2.Max(min, max));
        const float In = 4;
        Vector2[] corners =
            [new(area.X + In, area.Y + In), new(area.Right - In, area.Y + In), new(area.X + In, area.Top - In), new(area.Right - In, area.Top - In)];
        var hits = new Graphic?[corners.Length];
        Picking.At(corners, hits);
        return hits.All(hit => hit != null && (hit.Object.IsInside(target.Object) || target.Object.IsInside(hit.Object)));
    }

    static Vector2[][] OnScreen(PointerView view)
    {
        var camera = Picking.CameraOf(view)!;
        return [.. view.DrawnParts.Select(part => part.Select(camera.WorldToScreen).ToArray())];
    }

    // Wholly on the screen, cuff and all.
    static bool IsOnScreen(PointerView view) =>
        OnScreen(view).All(part => part.All(corner => new Rect(0, 0, Screen.Width, Screen.Height).Contains(corner)));

    /// <summary>
    /// What shows of the buttons, greyed or not, and of the texts outside buttons, other than the hand's target and what the target lies
    /// on, as points a few units apart over each of their parts. The numbers that rise from the car come and go, and do not count.
    /// </summary>
    sealed class Around
    {
        const float Spacing = 4;

        readonly List<(SceneObject Owner, List<List<Vector2>> Parts)> things = [];

        public Around(TestGame game, SceneObject target, SceneObject hand)
        {
            var aim = TestGame.PointOf(target);
            var owned = game.FindAll<Graphic>()
                .Where(graphic => IsDrawn(graphic) && !graphic.Object.IsInside(hand) && graphic.FindInParents<TapContainer>() == null)
                .Select(graphic => (graphic, owner: graphic.FindInParents<Button>()?.Object ?? (graphic is Text { Value: not "" } ? graphic.Object : null)))
                .Where(pair => pair.owner != null && !pair.owner.IsInside(target) && !target.IsInside(pair.owner))
                .GroupBy(pair => pair.owner!);
            foreach (var group in owned)
            {
                var parts = group.Select(pair => Area(pair.graphic)).Where(area => area.Width > 0 && area.Height > 0).ToList();
                if (parts.Count == 0 || parts.Any(area => area.Contains(aim)))
                    continue;
                var points = parts.Select(Spread).ToList();
                var hits = new Graphic?[points.Sum(part => part.Count)];
                Picking.At([.. points.SelectMany(part => part)], hits);
                int n = 0;
                things.Add((group.Key, [.. points.Select(part => part.Where(_ => Shows(hits[n++]?.Object, group.Key)).ToList())]));
            }
        }

        /// <summary>Each thing under the hand by the largest share of any of its parts that the hand covers, added up.</summary>
        public float Covered(Vector2[][] hand) =>
            things.Sum(thing => thing.Parts.Max(part => part.Count == 0 ? 0 : (float)part.Count(point => IsUnder(hand, point)) / part.Count));

        public IEnumerable<string> Under(Vector2[][] hand) =>
            things.Where(thing => thing.Parts.Any(part => part.Any(point => IsUnder(hand, point)))).Select(thing => thing.Owner.Path);

        static bool IsDrawn(Graphic graphic)
        {
            if (!graphic.Object.ActiveInHierarchy || graphic.Opacity <= 0)
                return false;
            for (var at = graphic.Object; at != null; at = at.Parent)
            {
                if (at.Find<Canvas>() is { Enabled: false } || at.Find<CanvasGroup>() is { Enabled: true, Alpha: <= 0 })
                    return false;
            }
            return true;
        }

        // A part shows where nothing unrelated to it takes the touch in front of it.
        static bool Shows(SceneObject? front, SceneObject owner) => front == null || front.IsInside(owner) || owner.IsInside(front);

        static Rect Area(Graphic graphic)
        {
            var world = graphic is Text text ? text.InkRect : graphic.Object.WorldRect;
            var camera = Picking.CameraOf(graphic)!;
            Vector2 min = camera.WorldToScreen(world.Min), max = camera.WorldToScreen(world.Max);
            return Rect.Between(Vector2.Min(min, max), Vector2.Max(min, max)).Intersect(new Rect(0, 0, Screen.Width, Screen.Height));
        }

        static List<Vector2> Spread(Rect area)
        {
            var points = new List<Vector2>();
            for (float x = area.X + Spacing / 2; x < area.Right; x += Spacing)
            {
                for (float y = area.Y + Spacing / 2; y < area.Top; y += Spacing)
                    points.Add(new Vector2(x, y));
            }
            return points;
        }

        // Within a part of the hand by more than a unit or two, so that edges that just meet do not count.
        static bool IsUnder(Vector2[][] hand, Vector2 point) => hand.Any(quad =>
        {
            float turn = MathF.Sign(Enumerable.Range(0, 4).Sum(i => Cross(quad[i], quad[(i + 1) % 4])));
            return Enumerable.Range(0, 4).All(i =>
            {
                Vector2 edge = quad[(i + 1) % 4] - quad[i];
                return turn * Cross(edge, point - quad[i]) / edge.Length() > 2;
            });
        });

        static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
    }
}
