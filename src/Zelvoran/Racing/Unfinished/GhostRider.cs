/*
 * Ignores activation, updates and deactivation; its constructor sets both evaluators from one new
 * Parameter.
 */
namespace Zelvoran.Racing;

// TODO: a stand-in without behaviour.
public sealed class GhostRider : AbstractActiveSkill
{
    public GhostRider() => durationBonusEvaluator = cooldownReductionEvaluator = new Parameter("", 0);
    protected override void OnActivated() { }
    protected override void OnDeactivated() { }
    protected override void DoUpdate(float t) { }
}
