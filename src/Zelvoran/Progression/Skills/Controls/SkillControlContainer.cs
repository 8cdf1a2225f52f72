/*
 * Makes the race's buttons and bars once, hidden, and afterwards only binds, shows or hides them.
 * CreatUISkills has to run first: until then the slot array is empty and the auto pilot's control
 * is null, so the Show methods return without effect. One index ties a button, its bar and their
 * two parents together. ClearAllUISkill deactivates the controls instead of destroying them, so a
 * later Show call can bind them again.
 */
namespace Zelvoran.Progression;

/// <summary>
/// The race's row of skill buttons: a slot for each skill of the car, in the car's order, and one for the auto pilot. Above each slot
/// stand the bars of what runs in it, the skill's own and a booster's.
/// </summary>
public sealed class SkillControlContainer : Component
{
    public SceneObject containerCoolDown = null!;
    public Template<SkillControl> skillControlPrefab = null!;
    public Template<BoosterView> skillDurationPrefab = null!;
    public SceneObject[] skillParentItems = [];
    public SceneObject[] skillDurationParentItems = [];
    public SceneObject autoPilotParrent = null!;
    public SceneObject autoPilotDurationParrent = null!;
    public Template<AutoPilotControl> autoPilotControlPrefab = null!;
    public Template<AutoPilotDurationView> autoPilotDurationPrefab = null!;
    public int skillAmount = 4;

    SkillControl[] skillControls = [];
    BoosterView[] skillDurations = [];
    AutoPilotControl? autoPilotControl;
    AutoPilotDurationView? autoPilotDuration;

    /// <summary>
    /// A hidden slot still holds the skill of its last Init, so the active check keeps such a slot
    /// from being found. Null when no visible button has the skill.
    /// </summary>
    public SkillControl? ControlOf(AbstractActiveSkill skill) => Array.Find(skillControls, control => control.Skill == skill && control.Object.ActiveSelf);

    public void CreatUISkills()
    {
        if (skillControls.Length > 0)
            return;
        skillControls = new SkillControl[skillAmount];
        skillDurations = new BoosterView[skillAmount];
        for (int i = 0; i < skillAmount; i++)
        {
            skillControls[i] = Make(skillControlPrefab, skillParentItems[i]);
            skillDurations[i] = Make(skillDurationPrefab, skillDurationParentItems[i]);
            // SkillControl shows, fills and hides this bar itself while its skill runs.
            skillControls[i].duration = skillDurations[i];
        }
        autoPilotDuration = Make(autoPilotDurationPrefab, autoPilotDurationParrent);
        autoPilotControl = Make(autoPilotControlPrefab, autoPilotParrent);
        autoPilotControl.Duration = autoPilotDuration;
    }

    public void ShowSkillControl(AbstractActiveSkill skill, int index)
    {
        // A skill without a slot is skipped silently: with 4 slots only indexes 0 to 3 pass.
        if (index < 0 || index >= skillControls.Length)
            return;
        var control = skillControls[index];
        control.SetActive(true);
        control.Init(skill);
        // The slot's own bar is one child already, so a count of 2 means that something else, such
        // as a booster, has a bar here. This has to follow Init, whose Reset enables the button.
        if (skillDurationParentItems[index].Children.Count > 1)
            control.Disable();
    }

    public void ShowAutoPilotControl(AutoPilot autoPilot)
    {
        if (!autoPilot.Unlocked || autoPilotControl == null)
            return;
        autoPilotControl.SetActive(true);
        autoPilotControl.Init(autoPilot);
    }

    public void ClearAllUISkill()
    {
        foreach (var control in skillControls)
            control.SetActive(false);
        foreach (var bar in skillDurations)
            bar.SetActive(false);
        autoPilotControl?.SetActive(false);
    }

    /// <summary>Moves the buttons down by half of a height that the dashboard needs.</summary>
    public void FitPosition(float newPosY) =>
        containerCoolDown.LocalPosition = containerCoolDown.LocalPosition with { Y = containerCoolDown.LocalPosition.Y - 0.5f * newPosY };

    static T Make<T>(Template<T> template, SceneObject parent) where T : Component
    {
        var copy = template.Instantiate(parent);
        copy.Object.LocalScale = Vector2.One;
        copy.SetActive(false);
        return copy;
    }
}
