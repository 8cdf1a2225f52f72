namespace Zelvoran.Racing;

/// <summary>The gauge of a running booster, over the skill slot of its kind. It goes away on the first frame after the booster ends.</summary>
public sealed class BoosterView : Component
{
    public Image duration = null!;
    public Image icon = null!;
    public SkillControl? skillControl;
    public Action<BoosterView> onFinished = static _ => { };
    public int timeAliveInNoti = 15;

    AbstractActiveSkill? skill;
    bool stillAlive;

    public AbstractActiveSkill? Skill => skill;
    public SkillControl? SkillCtrl => skillControl;

    public bool Alive() => stillAlive;

    public void Show(AbstractActiveSkill skill)
    {
        this.skill = skill;
        icon.Sprite = skill.icon;
        stillAlive = true;
        StartRoutine(Duration());
        Globals.notificationView?.ActiveSkill(skill);
    }

    public IEnumerator Duration()
    {
        SetActive(true);
        while (true)
        {
            if (skill is not { Activated: true })
            {
                Hide();
                yield break;
            }
            duration.FillAmount = skill.ProgressRemaining / skill.Duration;
            yield return null;
        }
    }

    public void Hide()
    {
        onFinished(this);
        stillAlive = false;
    }

    /// <summary>Takes the skill button of the slot, and keeps it from being pressed while the booster runs.</summary>
    public void SetSkillCtrlFromParrent(SceneObject parrent, AbstractActiveSkill bonusSkill)
    {
        if (parrent.Children.Count == 0)
            return;
        skillControl = parrent.Children[0].Find<SkillControl>();
        if (skillControl == null)
            return;
        skillControl.bonusSkill = bonusSkill;
        if (skillControl.Object.ActiveInHierarchy && skillControl.Skill is { CoolingDown: false })
            skillControl.Disable();
    }
}
