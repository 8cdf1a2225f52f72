/*
 * Does nothing when activated, updated or deactivated; the constructor fills both evaluators from
 * a single Parameter.
 */
namespace Zelvoran.Racing;

// TODO: a stand-in without behaviour.
public sealed class CoinRain : AbstractActiveSkill
{
    public CoinRain() => durationBonusEvaluator = cooldownReductionEvaluator = new Parameter("", 0);
    protected override void OnActivated() { }
    protected override void OnDeactivated() { }
    protected override void DoUpdate(float t) { }
}
