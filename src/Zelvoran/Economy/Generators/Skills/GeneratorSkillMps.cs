/*
 * Adds its factor to the MpsBonusEvaluator of each listed generator; GeneratorEntry lists the
 * owner alone.
 */
namespace Zelvoran.Economy;

public sealed class GeneratorSkillMps : GeneratorSkill
{
    public Generator[] generators = [];

    protected override IEnumerable<AbstractEvaluator> Targets => generators.Select(generator => generator.MpsBonusEvaluator);
}
