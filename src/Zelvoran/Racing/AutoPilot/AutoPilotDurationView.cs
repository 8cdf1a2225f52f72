namespace Zelvoran.Racing;

/// <summary>The bar above the auto pilot's button that empties while it runs. The button drives it.</summary>
public sealed class AutoPilotDurationView : Component
{
    public Image duration = null!;
    public Image icon = null!;
    public AutoPilotControl? autoPilotControl;
    public Action<AutoPilotDurationView> onFinished = _ => { };
    public AutoPilot? autoPilot;
    public bool stillAlive;

    public AutoPilotControl? SkillCtrl => autoPilotControl;

    public void Show(AutoPilot pilot)
    {
        autoPilot = pilot;
        icon.Sprite = pilot.icon;
        stillAlive = true;
        StartRoutine(Follow(pilot));
    }

    /// <summary>Takes the button of the slot, and holds it while the auto pilot may not start.</summary>
    public void SetSkillCtrlFromParrent(SceneObject parrent, AbstractActiveSkill? bonusSkill)
    {
        autoPilotControl = parrent.Children.Count > 0 ? parrent.Children[0].Find<AutoPilotControl>() : null;
        if (autoPilotControl is { Object.ActiveInHierarchy: true, Skill.CoolingDown: false })
            autoPilotControl.Disable();
    }

    IEnumerator Follow(AutoPilot pilot)
    {
        SetActive(true);
        while (pilot.Activated)
        {
            duration.FillAmount = pilot.RemainingDuration / pilot.Duration;
            yield return null;
        }
        onFinished(this);
        stillAlive = false;
    }
}
