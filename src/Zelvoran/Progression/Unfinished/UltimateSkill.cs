namespace Zelvoran.Progression;

// TODO: a stand-in without behaviour.
public sealed class UltimateSkill : Component
{
    public void Show(AutoPilot autoPilot) { }
    public void OnChangedStage() { }
}
