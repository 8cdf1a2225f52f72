namespace Zelvoran.Harness;

/// <summary>
/// Plays at random from a seed: clicks whatever can be clicked, taps and drags anywhere, presses Escape, minimises, quits, crashes
/// and moves the clock both ways. After every move it checks that nothing was logged as an error and that no balance is negative or
/// not a number; now and then, and at the end, it closes the popups and checks that the race goes on. A failure names the seed and
/// the last moves.
/// </summary>
public sealed class RandomPlay(TestGame game, int seed)
{
    const int MovesPerRaceCheck = 60;
    const int TrailLength = 40;
    const double RaceCheckSeconds = 120;
    const string Simulators = "Kept/MockCanvas/";
    const int FramesPerHelp = 15;

    static readonly Rect Screen = new(0, 0, Runtime.Screen.Width, Runtime.Screen.Height);

    /// <summary>Errors that the game logs on purpose for what random play does: the clock set back, and the power-ups it costs.</summary>
    static bool Expected(string error) => error == "Time cheat detected" || error.EndsWith(" received a penalty", StringComparison.Ordinal);

    readonly Random random = new(seed);
    readonly Queue<string> trail = [];
    readonly List<Node> clickable = [];
    int errorsSeen;

    /// <summary>Further errors that the test brings about on purpose, such as saves that cannot be written.</summary>
    public Func<string, bool> Tolerates { get; init; } = _ => false;

    public long Moves { get; private set; }
    public long Clicks { get; private set; }
    public long Restarts { get; private set; }
    public long ClockJumps { get; private set; }
    public long RaceChecks { get; private set; }

    /// <summary>Plays at least so many frames, then checks the race once more.</summary>
    public void Play(long frames)
    {
        errorsSeen = game.Errors.Count();
        long end = game.Frames + frames;
        try
        {
            while (game.Frames < end)
            {
                Move();
                Check();
                if (++Moves % MovesPerRaceCheck == 0)
                    CheckRaceGoesOn();
            }
            CheckRaceGoesOn();
        }
        catch (Exception e)
        {
            var log = game.Log.TakeLast(12).Select(entry => entry.Message);
            throw new InvalidOperationException(
                $"Random play with seed {seed} failed at frame {game.Frames}, after: {string.Join(" ; ", trail)}. The log ends: {string.Join(" | ", log)}", e);
        }
    }

    void Move()
    {
        int roll = random.Next(1000);
        if (roll < 450)
            ClickSomething();
        else if (roll < 700)
            Note("tap", () => game.Tap(RandomPoint()));
        else if (roll < 740)
            Note("drag", () => game.Drag(RandomPoint(), RandomPoint()));
        else if (roll < 800)
            Note("escape", game.Escape);
        else if (roll < 880)
            Note("run", () => game.Step(random.Next(1, 240)));
        else if (roll < 920)
            Note("away", () => game.Away(RandomSeconds()));
        else if (roll < 945)
            Jump(forward: true);
        else if (roll < 970)
            Jump(forward: false);
        else if (roll < 985)
            Note("hold", () => HoldPaused(random.Next(1, 30)));
        else
            Restart();

        if (Application.QuitRequested)
        {
            Note("quit", () => game.Restart(RandomSeconds()));
            Restarts++;
        }
    }

    /// <summary>Clicks one of the uncovered controls on the screen, or of those whose path begins so.</summary>
    void ClickSomething(string within = "")
    {
        clickable.Clear();
        foreach (var handler in Scenes.FindAll<IPointerClickHandler>(includeInactive: false))
        {
            if (handler is Node node && Picking.CameraOf(node) != null && Screen.Contains(TestGame.PointOf(node))
                && EventSystem.ClickTarget(TestGame.PointOf(node)) == node.Object && node.Object.Path.StartsWith(within, StringComparison.Ordinal))
                clickable.Add(node);
        }
        if (clickable.Count == 0)
        {
            Note("tap, nothing to click", () => game.Tap(RandomPoint()));
            return;
        }
        var target = clickable[random.Next(clickable.Count)];
        Clicks++;
        Note($"click {target.Object.Path}", () => game.Tap(TestGame.PointOf(target)));
    }

    void Jump(bool forward)
    {
        double seconds = RandomSeconds() * (forward ? 1 : -1);
        ClockJumps++;
        if (random.Next(2) == 0)
        {
            Note($"sleep {seconds:0}", () => game.Sleep(seconds));
            return;
        }
        Note($"clock {seconds:0}", () =>
        {
            game.Clock.Advance(seconds);
            game.Step();
        });
    }

    /// <summary>Stays minimised for some frames of the clock, as the window does while it is hidden.</summary>
    void HoldPaused(int frames)
    {
        game.SetPaused(true);
        game.Clock.Advance(frames);
        game.SetPaused(false);
        game.Step();
    }

    void Restart()
    {
        bool crash = random.Next(2) == 0;
        double away = RandomSeconds();
        Restarts++;
        Note(crash ? $"crash {away:0}" : $"restart {away:0}", () => game.Restart(away, crash));
    }

    /// <summary>Mostly seconds or minutes, sometimes hours or days.</summary>
    double RandomSeconds() => random.Next(4) switch
    {
        0 => random.Next(1, 60),
        1 => random.Next(60, 3600),
        2 => random.Next(3600, 8 * 3600),
        _ => random.Next(86400, 3 * 86400),
    };

    Vector2 RandomPoint() => new(random.Next((int)Screen.Width), random.Next((int)Screen.Height));

    void Note(string move, Action act)
    {
        if (trail.Count == TrailLength)
            trail.Dequeue();
        trail.Enqueue($"{game.Frames}: {move}");
        act();
    }

    void Check()
    {
        var errors = game.Errors.Skip(errorsSeen).Where(error => !Expected(error) && !Tolerates(error)).ToList();
        errorsSeen = game.Errors.Count();
        if (errors.Count > 0)
            throw new InvalidOperationException($"The game logged an error: {string.Join(" | ", errors)}");
        if (Scenes.Find<Bootstrap>() == null)
            return;
        CheckBalance("gold", Settings.GetCoins());
        CheckBalance("gems", PreslessData.Instance.Gems.Value);
        CheckBalance("milk", PreslessData.Instance.Reputation);
        CheckBalance("pending offline gold", SessionSettings.PendingOfflineCoins);
        if (PreslessData.Instance.TimePlayedTicks < 0 || Analytics.TimePlayedSeconds < 0)
            throw new InvalidOperationException($"The time played is {PreslessData.Instance.TimePlayed} and {Analytics.TimePlayedSeconds} s");
        if (Globals.coinStore is { IsDestroyed: false } store)
            CheckBalance("gold in the air", store.PendingCoin);
    }

    static void CheckBalance(string name, Number value)
    {
        if (value.IsNaN || double.IsInfinity(value.Value) || value < 0)
            throw new InvalidOperationException($"The {name} balance is {value.Value}");
    }

    /// <summary>
    /// Closes the popups, follows the guide and taps, as a player would, until the car moves on the track or a lap ends and the next
    /// begins. A fast car wins a lap in a few frames, so the race is looked at after every frame.
    /// </summary>
    void CheckRaceGoesOn()
    {
        RaceChecks++;
        Note("check the race", () =>
        {
            double end = Time.RealNow + RaceCheckSeconds, distance = double.NaN;
            var lap = Race.current?.CurrentLap;
            for (int frame = 0; !WentOn(); frame++)
            {
                if (Time.RealNow > end)
                    throw new TimeoutException($"The race did not go on within {RaceCheckSeconds} s: {Describe()}");
                if (frame % FramesPerHelp == 0)
                    Help();
                else
                    game.Step();
                if (Application.QuitRequested)
                {
                    game.Restart();
                    lap = Race.current?.CurrentLap;
                }
            }

            bool WentOn()
            {
                if (!IsRacingFree())
                    return Race.current is { IsDestroyed: false, CurrentLap: { } now } && lap != null && now != lap && !HasPopup();
                if (double.IsNaN(distance))
                    distance = Race.current.car.Distance.Value;
                return Race.current.car.Distance.Value != distance || Race.current.CurrentLap != lap;
            }
        });
    }

    /// <summary>
    /// Answers a simulated store or video, closes a popup by Escape, follows the guide's hand, or taps the sky, which turns the comic's
    /// pages and the guide's lines.
    /// </summary>
    void Help()
    {
        if (EventSystem.Hit(TestGame.OpenSky)?.Path.StartsWith(Simulators, StringComparison.Ordinal) == true)
            ClickSomething(Simulators);
        else if (HasPopup())
            game.Escape();
        else if (TutorialManager.instance?.handPointer is { status: HandPointer.Status.Pointing, Running: { } run }
            && run.CurrentConfig.image() is { Object.ActiveInHierarchy: true } target && Picking.CameraOf(target) != null)
            game.Tap(TestGame.PointOf(target));
        else
            game.Tap(TestGame.OpenSky);
    }

    static bool HasPopup() => Globals.hud is { IsDestroyed: false, Current: not null } || Globals.hud2 is { IsDestroyed: false, Current: not null };

    static bool IsRacingFree() => Scenes.Find<Bootstrap>() != null && Race.current is { IsDestroyed: false, State: RacingState.RACING } && !HasPopup();

    static string Describe()
    {
        string race = Race.current is { IsDestroyed: false } r ? $"{r.State}, {r.Reracing}" : "no race";
        string popups = string.Join(", ", new[] { Globals.hud?.Current, Globals.hud2?.Current }.OfType<Node>().Select(frame => frame.Object.Name));
        return $"race {race}; popups {popups}; comic {Scenes.Find<ComicBook>(includeInactive: false) != null}; under the sky {EventSystem.Hit(TestGame.OpenSky)?.Path}";
    }
}
