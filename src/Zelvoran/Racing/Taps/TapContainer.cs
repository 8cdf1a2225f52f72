/*
 * Shows rising numbers at the car, drawn from two pools that share one template, so idle texts are
 * reused. UpdateGeneratorsMps stores the latest generator speed, and CreateGeneratorsMps, which
 * needs a call each frame to count down, shows it.
 */
namespace Zelvoran.Racing;

/// <summary>The numbers that rise from the car: a tap's distance, and twice a second the generators' speed.</summary>
public sealed class TapContainer : Component
{
    public const float CreateGeneratorMpsPeriod = 0.5f;

    public static TapContainer instance = null!;

    public Template<TapDistanceInfo> textTemplate = null!;

    readonly List<TapDistanceInfo> tapDistances = [];
    readonly List<TapDistanceInfo> generatorsMps = [];
    float timeRemain = CreateGeneratorMpsPeriod;
    Number genMps;

    public void GenerateTapDistance(Number tapDistance, bool critical) =>
        SetupAfterCreate(GetTapDistance()).Show(tapDistance, critical, isGenerator: false);

    public void CreateGeneratorsMps(bool isImmediate)
    {
        if (!isImmediate)
            timeRemain -= Time.Delta;
        // While genMps is 0 the countdown runs on below zero, so the first positive speed shows on
        // the next call.
        if (genMps > 0 && (isImmediate || timeRemain <= 0))
            CreateGeneratorObject();
    }

    public void UpdateGeneratorsMps(IParameter v) => genMps = v.Value;

    public TapDistanceInfo GetTapDistance() => tapDistances.TakeIdle(textTemplate, this);

    public void CreateGeneratorObject()
    {
        SetupAfterCreate(generatorsMps.TakeIdle(textTemplate, this)).Show(genMps, critical: false, isGenerator: true);
        timeRemain = CreateGeneratorMpsPeriod;
    }

    protected override void OnCreate() => instance = this;

    static TapDistanceInfo SetupAfterCreate(TapDistanceInfo text)
    {
        // The position has to be set before Show, which takes it as the start of the rise.
        text.Object.Position = Globals.conner.UiMpsPosition + new Vector2(Chance.Range(-0.1f, 0.1f), 0);
        text.Object.SetAsLastSibling();
        return text;
    }
}
