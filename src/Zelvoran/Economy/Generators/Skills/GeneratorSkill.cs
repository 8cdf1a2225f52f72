namespace Zelvoran.Economy;

/// <summary>A bonus bought with gold in one of a generator's slots; it is in force while the generator is.</summary>
public abstract class GeneratorSkill : AbstractPassiveSkill
{
    /// <summary>The formulas that the bonus goes into.</summary>
    protected abstract IEnumerable<AbstractEvaluator> Targets { get; }

    public override string ToString() => $"[{GetType().Name}: {factor.FormattedString}]";

    protected override void DoActivate()
    {
        parameter.Value = factor;
        foreach (var target in Targets)
            target.AddParameter(parameter);
    }

    protected override void DoDeactivate()
    {
        foreach (var target in Targets)
            target.RemoveParameter(parameter);
    }
}
