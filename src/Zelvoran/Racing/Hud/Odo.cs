/*
 * Fills three texts in two ways. The total speed is polled by ShowSpeed every 0.2 seconds, while
 * the tap distance and generator speed are written when a caller passes a new parameter. Those
 * parameters are kept, so that a change of number unit can write both texts again without the
 * caller.
 */
namespace Zelvoran.Racing;

/// <summary>The dashboard's readouts: the car's speed, the distance of a tap and the generators' speed.</summary>
public sealed class Odo : Component
{
    public static Odo instance = null!;

    public SkillControlContainer skillControlContainer = null!;
    public PinataDurationManager pinataManager = null!;
    public Text totalMps = null!, tapDistance = null!, generatorMps = null!;

    IParameter? shownTapDistance, shownGeneratorMps;
    bool canShowTotalMPS;

    /// <summary>
    /// Only sets a flag; the text follows when UpdateTotalMPS next runs, and reads "0" while the
    /// flag is false.
    /// </summary>
    public void ShowDistanceAndSpeed(bool show) => canShowTotalMPS = show;

    public void ChangeTotalCanShow(bool canShow) => ShowDistanceAndSpeed(canShow);

    public void UpdateTapDistance(IParameter v)
    {
        shownTapDistance = v;
        RefreshTapDistanceText();
    }

    public void UpdateGeneratorMPS(IParameter v)
    {
        shownGeneratorMps = v;
        RefreshGeneratorMPS();
    }

    /// <summary>
    /// Reads the parameter's value afresh on each call, and shows 0 until one has been passed in.
    /// </summary>
    public void RefreshTapDistanceText() => tapDistance.Value = Whole(shownTapDistance?.Value ?? 0);

    public void RefreshGeneratorMPS() => generatorMps.Value = Whole(shownGeneratorMps?.Value ?? 0);

    public void SetTotalMpsText(string str) => totalMps.Value = str;

    public void UpdateTotalMPS() => SetTotalMpsText(canShowTotalMPS ? Whole(Race.current.car.engine.UnboundSpeed) : "0");

    protected override void OnCreate() => instance = this;

    /// <summary>
    /// Paired with OnDisable, so unit changes are heard only while the component is enabled.
    /// </summary>
    protected override void OnEnable() => EventDispatcher.Instance.AddListener(EventName.NUMBER_UNIT_CHANGED, OnUnitChanged, 0);

    protected override void OnDisable() => EventDispatcher.Instance.RemoveListener(EventName.NUMBER_UNIT_CHANGED, OnUnitChanged);

    protected override void Start()
    {
        StartRoutine(ShowSpeed());
        ChipChip.Instance.OnStart();
    }

    static string Whole(Number value) => value.Round().ToString();

    void OnUnitChanged(string key, object? data)
    {
        RefreshTapDistanceText();
        RefreshGeneratorMPS();
    }

    /// <summary>
    /// Reuses one wait object for all rounds, and writes the first value before the first pause.
    /// </summary>
    IEnumerator ShowSpeed()
    {
        var pause = Wait.Seconds(0.2f);
        while (true)
        {
            UpdateTotalMPS();
            yield return pause;
        }
    }
}
