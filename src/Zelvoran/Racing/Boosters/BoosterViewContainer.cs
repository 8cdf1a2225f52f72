/*
 * Creates a BoosterView for each booster shown, places it by the booster's type and removes it
 * when it reports its end. BoosterManager reaches it through the static instance, which is set on
 * creation and cleared on destruction.
 */
namespace Zelvoran.Racing;

/// <summary>Puts a gauge over the skill slot of each booster that starts.</summary>
public sealed class BoosterViewContainer : Component
{
    public static BoosterViewContainer? instance;

    public Template<BoosterView> prefab = null!;
    public SkillControlContainer skillCtrlContainer = null!;

    /// <summary>The skill slot of each kind, whatever the car's own order.</summary>
    public static int SlotOf(AbstractActiveSkill.TypeSkill type) => type switch
    {
        AbstractActiveSkill.TypeSkill.Nitrous => 0,
        AbstractActiveSkill.TypeSkill.CoinRain => 1,
        AbstractActiveSkill.TypeSkill.Rage => 2,
        AbstractActiveSkill.TypeSkill.Ghost => 3,
        _ => -1,
    };

    public void Show(AbstractActiveSkill skill)
    {
        var view = prefab.Instantiate(Object);
        int slot = SlotOf(skill.type);
        // A type without a slot gives -1; its view stays under this container and takes no skill
        // button.
        if (slot >= 0)
        {
            view.Object.SetParent(skillCtrlContainer.skillDurationParentItems[slot]);
            view.SetSkillCtrlFromParrent(skillCtrlContainer.skillParentItems[slot], skill);
        }
        view.Object.LocalScale = Vector2.One;
        // The handler is added before Show starts the view's routine, so the end cannot be missed.
        view.onFinished += OnFinish;
        view.skillControl?.boosterDuration = view;
        view.Show(skill);
    }

    /// <summary>A message hook that shows nothing.</summary>
    public void Show(string msg)
    {
    }

    public void OnFinish(BoosterView view)
    {
        if (view.SkillCtrl is { } control)
        {
            control.circleCountDown.SetActive(true);
            // If the car's own skill is still cooling down, its button is not enabled here.
            if (control.Skill is { CoolingDown: false })
                control.Enable();
        }
        view.Object.Destroy();
    }

    protected override void OnCreate() => instance = this;

    protected override void OnDestroy()
    {
        // A container that has already been replaced must not clear its successor.
        if (instance == this)
            instance = null;
    }
}
