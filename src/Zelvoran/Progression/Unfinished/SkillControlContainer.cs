/*
 * Accepts the calls that build, clear and show skill controls, but puts nothing on screen.
 */
namespace Zelvoran.Progression;

// TODO: a stand-in without behaviour.
public sealed class SkillControlContainer : Component
{
    public void CreatUISkills() { }
    public void ClearAllUISkill() { }
    public void ShowSkillControl(AbstractActiveSkill skill, int index) { }
    public void ShowAutoPilotControl(AutoPilot autoPilot) { }
}
