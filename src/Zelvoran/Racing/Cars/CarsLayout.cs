/*
 * Builds the object trees of the player's car and of a rival, and wires their parts together in
 * code. Player makes the drawn children first and catches them in locals, then adds to the same
 * body the components that need those references. The parameter binders come last, because each
 * takes the finished Conner as its target. Rival follows the same pattern in a single expression,
 * and private helpers make the shadows, skill effects, flames and tap markers.
 */
namespace Zelvoran.Racing;

/// <summary>The cars of the race world. The player has the near lane and the rivals the far one.</summary>
public static class CarsLayout
{
    public static Conner Player(SceneObject tapMarkers)
    {
        // The car's own figure is made without a rig name, because Conner gives it its data in
        // Start through UpdateCarData.
        var body = new SceneObject(nameof(Conner),
            new SceneObject("Shadow", Shadow().As(out var shadow)).As(out var shadowPulse),
            Kit.Figure("race/wind", "idle").Hidden().Moved(0, 0.2f).Sorted(RaceOrder.Flag).As(out var wind),
            SkillEffect("rage").As(out var rage),
            new SceneObject("Exhaust", Flame("race/burst").As(out var flame), Flame("race/burst-rage").As(out var rageFlame)).As(out var exhaust),
            Kit.Figure(null).As(out var car),
            Kit.Figure("cars/driver").Hidden().As(out var driver),
            SkillEffect("nitrous").As(out var nitrous),
            SkillEffect("gold-rain").As(out var goldRain),
            SkillEffect("ghost-rider").As(out var ghostRider),
            Kit.Figure("race/sparkles").Hidden().As(out var sparkles),
            BubblePopLayout.Build(5).Moved(0, 1.1f).As(out var bubble)).Sorted(RaceOrder.Player);

        body.Add(new SpeedLines { wind = wind });
        // Created before the start-up, whose saved hold racing can start tapping at once.
        body.Add(new Tapper { CreationOrder = GameScene.BootstrapOrder - 1, tapEffectStore = tapMarkers, tapEffect = new(TapMarker), tapAnimNormal = flame, tapAnimRage = rageFlame });
        // The nested Add runs while this initializer is evaluated, so the CarAnimation is on the
        // body before the Conner that drives it.
        var conner = body.Add(new Conner
        {
            carHeight = -0.35f,
            mpsOffset = 2.7f,
            avatar = car,
            shadow = shadow.Object,
            bubblePop = bubble,
            flagPrefab = new(SceneryLayout.Flag),
            rage = rage,
            nitrou = nitrous,
            coinRain = goldRain,
            ghostRaider = ghostRider,
            carAnimation = body.Add(new CarAnimation
            {
                car = car,
                player = driver,
                tapAnim = flame,
                shadowTrans = shadowPulse,
                exhaust = exhaust,
                pts = sparkles,
            }),
        });

        // The paths are plain strings that name members of Conner, so renaming engine.autoSpeed or
        // criticalValue means changing them here too. Conner collects the binders from its
        // children and runs them again at each lap start.
        Bind(nameof(Formular.TotalMps), "engine.autoSpeed");
        Bind(nameof(Formular.TapDistance), "engine.tapDistance");
        Bind(nameof(Formular.CriticalChance), "criticalCalculator.Chance");
        Bind(nameof(Formular.CriticalMultiplier), "criticalValue");
        Bind(nameof(Formular.CarSkillGoldRainBonus), "tapBonusHandler.tapBonus");
        return conner;

        void Bind(string parameter, string path) => body.Add(new ParameterBinder { parameterName = parameter, target = conner, path = path });
    }

    /// <summary>
    /// The avatars, shadow and blast are separate children, so the rival can hide its body while
    /// its own object stays active to run the fade and the blast still shows.
    /// </summary>
    public static Toretto Rival(Mirror2 mirror) => new SceneObject(nameof(Toretto),
            Shadow().As(out var shadow),
            SceneObject.Create<Avatars>().As(out var avatars),
            Blast().Sorted(RaceOrder.Blast).As(out var blast))
        .Sorted(RaceOrder.Rival)
        .Add(new Toretto { carHeight = 0.25f, shadow = shadow.Object, avatars = avatars, enemyBlast = blast, mirror = mirror });

    public static EnemyBlast Blast() => Kit.Figure("race/blast").Add<EnemyBlast>().Hidden();

    static SpriteRenderer Shadow() => SceneryLayout.Picture("race/shadow");

    static SceneObject SkillEffect(string skill) => Kit.Figure($"skills/{skill}-effect", "idle").Hidden().Object;

    /// <summary>
    /// Only the fire inside is hidden; the object that carries the TapEffect stays active.
    /// </summary>
    static TapEffect Flame(string rig) =>
        new SceneObject(rig, Kit.Figure(rig, "idle").Hidden().As(out var fire)).Add(new TapEffect { fire = fire.Object });

    static TapEffectView TapMarker()
    {
        var rig = Kit.Figure("race/tap-marker");
        // The marker's time is read from its clip, so the two stay equal when the clip changes.
        return rig.Add(new TapEffectView { rig = rig, timeEffect = rig.Data!.Duration(TapEffectView.Clip) });
    }
}
