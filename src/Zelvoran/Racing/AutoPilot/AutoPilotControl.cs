/*
 * Keeps a race button in step with the AutoPilot bound by Init; with none bound, a tap does
 * nothing. Two routines poll that pilot: Running drives the bar until the run ends, and CoolDown
 * hands the cover and the timer to CoolDownSweep until the cooldown ends. Active starts both
 * together, so either may end first, and the ending of each checks what the other state still
 * needs before it changes the button. The pilot's OnDeactivated event leads to the same choice
 * between offering the skip and resetting.
 */
namespace Zelvoran.Racing;

/// <summary>
/// The auto pilot's race button. It starts the countdown, empties its bar while the auto pilot runs, and sweeps a cover over the icon
/// while it cools down. Once the run is over, a cooling button offers the skip popup.
/// </summary>
public sealed class AutoPilotControl : Component, BaseSkillControl
{
    public RippleButton button = null!;
    public Image background = null!;
    public Image circleCoolDown = null!;
    public Image circleCountDown = null!;
    public SceneObject watchVideoButton = null!;
    public Text timer = null!;
    public Color disableColor = Color.Hex(0x8F8CB0);
    public Color enableColor = Color.White;

    AutoPilot? autoPilot;
    /// <summary>
    /// Each handle goes back to null when its routine ends by itself.
    /// </summary>
    Routine? cooldownCoroutine, durationRoutine;

    public AutoPilot? Skill => autoPilot;

    /// <summary>The bar that the skill row makes for it.</summary>
    public AutoPilotDurationView? Duration { get; set; }

    public void Init(AutoPilot pilot)
    {
        Reset();
        // Unsubscribing first keeps a second Init with the same pilot from handling its event
        // twice.
        autoPilot?.OnDeactivated -= OnDeactive;
        autoPilot = pilot;
        pilot.OnDeactivated += OnDeactive;
        (circleCoolDown.Sprite, circleCountDown.Sprite, background.Sprite) = (pilot.icon, pilot.coverBg, pilot.background);
        Duration?.icon.Sprite = pilot.icon;
        if (pilot.Activated)
        {
            Disable();
            RestartDuration();
        }
        if (pilot.CoolingDown)
        {
            RestartCooldown();
            // Reset has hidden the skip button; it returns here only if the run is already over.
            watchVideoButton.SetActive(!pilot.Activated);
        }
    }

    public void Active()
    {
        // A missing, running or cooling pilot stops here, and so does a refusal by Activate,
        // before any sound or analytics.
        if (autoPilot is not { Activated: false, CoolingDown: false } pilot || !pilot.Activate())
            return;
        Analytics.OnUseAutopilot(pilot);
        SoundManager.Instance.PlaySoundSkillActive();
        // Both routines read the pilot's state, so they start only after Activate has succeeded.
        RestartDuration();
        RestartCooldown();
        watchVideoButton.SetActive(false);
    }

    public void Reset()
    {
        button.interactable = true;
        circleCountDown.FillAmount = 0;
        timer.Value = "";
        circleCoolDown.Color = enableColor;
        watchVideoButton.SetActive(false);
    }

    /// <summary>
    /// Unlike Reset, this leaves the timer text and the skip button as they are.
    /// </summary>
    public void Enable()
    {
        button.interactable = true;
        circleCountDown.FillAmount = 0;
        circleCoolDown.Color = enableColor;
    }

    public void Disable()
    {
        button.interactable = false;
        circleCoolDown.Color = disableColor;
    }

    public void ShowAutoPilotPopup()
    {
        if (autoPilot == null)
            return;
        HUD1.instance.ShowCooldownSkillPopup(new SkillData(autoPilot, this));
        SoundManager.Instance.PlaySoundButtonTap();
    }

    public void SetStateAfterRefresh()
    {
        // Stopping the routine also drops its closing callback, so the lines below do that
        // clean-up themselves.
        StopCooldownCoroutine();
        timer.Value = "";
        circleCountDown.FillAmount = 0;
        watchVideoButton.SetActive(false);
        if (autoPilot == null)
            return;
        autoPilot.CooldownFinishTicks = 0;
        bool running = autoPilot.Activated;
        // Only the cooldown is cleared: a pilot that still runs keeps its button disabled until
        // Running ends.
        button.interactable = !running;
        circleCoolDown.Color = running ? disableColor : enableColor;
    }

    public void StopCooldownCoroutine()
    {
        StopRoutine(cooldownCoroutine);
        cooldownCoroutine = null;
    }

    protected override void OnDestroy() => autoPilot?.OnDeactivated -= OnDeactive;

    void OnDeactive(AutoPilot pilot)
    {
        if (pilot.CoolingDown)
            watchVideoButton.SetActive(true);
        else
            Reset();
    }

    void RestartCooldown()
    {
        StopCooldownCoroutine();
        cooldownCoroutine = StartRoutine(CoolDown());
    }

    void RestartDuration()
    {
        StopRoutine(durationRoutine);
        durationRoutine = StartRoutine(Running());
    }

    /// <summary>
    /// There is no yield here, so the set-up happens during the call, before StartRoutine receives
    /// the sweep. With 30 of 120 seconds left, the cover's fraction is 0.25.
    /// </summary>
    IEnumerator CoolDown()
    {
        var pilot = autoPilot!;
        button.interactable = false;
        circleCountDown.FillAmount = 1;
        circleCoolDown.Color = disableColor;
        ShowTimer(pilot);
        return CoolDownSweep.Run(circleCountDown, () => pilot.CoolingDown, () => pilot.CooldownRemaining / pilot.cooldown, () => ShowTimer(pilot), () =>
        {
            cooldownCoroutine = null;
            // The cooldown may run out before the run does. The button then stays disabled, and
            // Running enables it at its end because CoolingDown is false by then.
            if (pilot.Activated)
            {
                Disable();
                timer.Value = "";
                watchVideoButton.SetActive(false);
            }
            else
            {
                Reset();
            }
        });
    }

    IEnumerator Running()
    {
        var pilot = autoPilot!;
        Duration?.SetActive(true);
        circleCoolDown.Color = disableColor;
        while (pilot.Activated)
        {
            Duration?.duration.FillAmount = pilot.RemainingDuration / pilot.Duration;
            yield return null;
        }
        // The bar is refilled before it is hidden, so the next run does not open on an empty one.
        Duration?.duration.FillAmount = 1;
        Duration?.SetActive(false);
        durationRoutine = null;
        if (pilot.CoolingDown)
            watchVideoButton.SetActive(true);
        else
            Enable();
    }

    /// <summary>
    /// MathF.Round takes halves to the even number, so 12.5 seconds shows as 12 and 13.5 as 14.
    /// </summary>
    void ShowTimer(AutoPilot pilot) => timer.Value = TimeUtils.FormatTime((int)MathF.Round(pilot.CooldownRemaining));
}
