namespace Zelvoran.Racing;

// TODO: a stand-in without behaviour.
public sealed class GhostRider : AbstractActiveSkill
{
    protected override void OnActivated() { }
    protected override void OnDeactivated() { }
    protected override void DoUpdate(float t) { }
}
