namespace Zelvoran.Progression;

/// <summary>A bonus that comes with owning a car: at full strength while it is driven, weaker while it is parked.</summary>
public abstract class AbstractCarSkill : AbstractPassiveSkill
{
    public Number inactiveFactor = 0.1;

    public CarData Car { get; set; } = null!;
    public Number EffectiveFactor => Car.ActiveCar ? factor : inactiveFactor;
    public virtual string Description => Describe(EffectiveFactor);
    public virtual string ActiveDescription => Describe(factor);
    public virtual string InactiveDescription => Describe(inactiveFactor);

    /// <summary>The formula that the bonus goes into.</summary>
    protected abstract AbstractEvaluator Target { get; }

    public void ApplyParameter() => parameter.Value = EffectiveFactor;

    protected override void DoActivate()
    {
        ApplyParameter();
        Target.AddParameter(parameter);
    }

    protected override void DoDeactivate() => Target.RemoveParameter(parameter);

    string Describe(Number fraction) => RawDescription.WithPercent((100 * fraction).Round() / 100);
}
