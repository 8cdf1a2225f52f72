/*
 * Shows the current CarData on the car and keeps its skill effects in step with the skills and
 * boosters. UpdateCarData moves the event subscriptions to the new car's skills, sets the rig and
 * restarts its animation. A car can be changed in two ways: ChangeCar installs an iterator that
 * swings the car away and back, and UnlockCar swaps it inside a bubble. Both begin with Halt,
 * which abandons the lap, and end in FinishCarChange, which enables the camera controller and
 * raises OnChangedCar.
 */
namespace Zelvoran.Racing;

// What the car looks like: its model and driver, the effects of its skills, and the change from one car to another.
public sealed partial class Conner
{
    const float SwingAngle = MathF.PI / 8;
    const float SwingDuration = 0.5f;

    public CarAnimation carAnimation = null!;
    public BubblePop bubblePop = null!;
    public Rig avatar = null!;
    public SceneObject shadow = null!;
    public SceneObject coinRain = null!, ghostRaider = null!, rage = null!, nitrou = null!;

    // A skill and its booster share an effect, which stays until both have ended.
    readonly Dictionary<Type, int> skillEffectStates = [];
    readonly List<AbstractActiveSkill> watchedSkills = [];

    public CarData? Data { get; private set; }

    (Type Skill, SceneObject Effect)[] SkillEffects =>
        field ??= [(typeof(Rage), rage), (typeof(GhostRider), ghostRaider), (typeof(Nitrous), nitrou), (typeof(CoinRain), coinRain)];

    public CarAnimation GetCarAnimation() => carAnimation;

    public void TapAnimation() => carAnimation.TapAnimation();

    public void ShowPlayer(bool fromUser)
    {
        carAnimation.ShowPlayer();
        if (fromUser)
            carAnimation.PlayAnimUpgradeCarPlayer();
    }

    public void HidePlayer() => carAnimation.HidePlayer();

    public bool PlayerEnabled() => carAnimation.PlayerEnabled();

    public void UpdateCarData(CarData car)
    {
        // The old handlers go first; boosters are watched whatever the car, so they would
        // otherwise be subscribed twice and counted double.
        StopWatchingSkills();
        Data = car;
        watchedSkills.AddRange(car.skillActivations.Select(slot => slot.skill).OfType<AbstractActiveSkill>());
        watchedSkills.AddRange(BoosterManager.Instance.AllBoosters);
        foreach (var skill in watchedSkills)
        {
            skill.OnSkillActivated += OnSkillActivated;
            skill.OnSkillDeactivated += OnSkillDeactivated;
        }
        UpdateAvatar(car.skeletonDataAsset);
        carAnimation.Init();
    }

    public void UpdateAvatar(RigData skeletonData)
    {
        // The data must be set before the next two calls, which read the seat point and the width
        // from it.
        avatar.Data = skeletonData;
        carAnimation.UpdatePlayerPosition();
        UpdateShadow();
    }

    public void UpdateShadow() => shadow.LocalScale = shadow.LocalScale with { X = avatar.Bounds.Width };

    public void OnSkillActivated(AbstractActiveSkill skill) => ChangeActiveSkillEffectState(skill.GetType(), true);

    public void OnSkillDeactivated(AbstractActiveSkill skill) => ChangeActiveSkillEffectState(skill.GetType(), false);

    /// <summary>
    /// Derived types count under the listed skill. Two activations make 2, so the first end leaves
    /// 1 and the effect stays, and the second hides it. The count stops at 0, so a surplus end does
    /// not cancel the next activation.
    /// </summary>
    public void ChangeActiveSkillEffectState(Type type, bool state)
    {
        foreach (var (skill, effect) in SkillEffects)
        {
            if (type.IsAssignableTo(skill))
                effect.SetActive(UpdateEffectState(skill, state));
        }
    }

    /// <summary>Counts one source of an effect in or out, and tells whether any is left.</summary>
    public bool UpdateEffectState(Type type, bool state) =>
        (skillEffectStates[type] = Math.Max(0, skillEffectStates.GetValueOrDefault(type) + (state ? 1 : -1))) > 0;

    public void DisableAllEffects()
    {
        foreach (var (skill, _) in SkillEffects)
            ChangeActiveSkillEffectState(skill, false);
    }

    /// <summary>Drives off and comes back as the given car, or as the same one.</summary>
    public override void ChangeCar(CarData? car)
    {
        // Halt clears racingRoutine, so it must run before the new iterator is stored. It also
        // sets the state, which is why the base method is not called.
        Halt();
        racingRoutine = IUpdateChangingCar(car);
        cameraController.Enabled = false;
    }

    /// <summary>Changes the car on the spot, inside a bubble.</summary>
    public void UnlockCar(CarData car)
    {
        // No iterator follows, so UpdateChangingCar has nothing to step while the bubble's
        // callbacks do the work: the car is swapped as a white silhouette, then fades to its
        // colours.
        Halt();
        bubblePop.Pop(
            () =>
            {
                carAnimation.SetFillAlpha(1);
                UpdateCarData(car);
            },
            CarFadeIn);
    }

    /// <summary>Abandons the lap ahead of a car change.</summary>
    public void Halt()
    {
        // The teleport iterator adds a Rage source when it starts and removes it when it ends.
        // Dropped midway it cannot do so, so this is done here, before the state is overwritten.
        if (State == CarState.TELEPORTING)
            ChangeActiveSkillEffectState(typeof(Rage), false);
        State = CarState.CHANGING_CAR;
        racingRoutine = null;
        flag?.Object.Destroy();
        flag = null;
    }

    public void CarFadeIn() => carAnimation.FadeIn(1, FinishCarChange);

    public override void UpdateChangingCar() => Step();

    protected override void OnDestroy() => StopWatchingSkills();

    void StopWatchingSkills()
    {
        foreach (var skill in watchedSkills)
        {
            skill.OnSkillActivated -= OnSkillActivated;
            skill.OnSkillDeactivated -= OnSkillDeactivated;
        }
        watchedSkills.Clear();
    }

    IEnumerator IUpdateChangingCar(CarData? car)
    {
        // Undone on the last line of the iterator, so it has to be stepped to its end.
        Menu.instance.DisableAllGraphicRaycasts();
        // Each loop lasts about half a second. The car leaves forwards, from the top to 22.5
        // degrees past it, and returns from 22.5 degrees behind.
        for (float t = 0; t <= 1; t += Time.Delta / SwingDuration)
        {
            Place(Planet.Top - SwingAngle * t);
            yield return null;
        }
        if (car != null)
            UpdateCarData(car);
        for (float t = 0; t <= 1; t += Time.Delta / SwingDuration)
        {
            Place(Planet.Top + SwingAngle * (1 - t));
            yield return null;
        }
        // The loop can stop short of t = 1, so the exact place is set here.
        Place(Planet.Top);
        FinishCarChange();
        Menu.instance.EnableAllGraphicRaycasts();
    }

    void FinishCarChange()
    {
        cameraController.Enabled = true;
        OnChangedCar();
    }
}
