namespace Zelvoran.Progression;

/// <summary>
/// The race button of one bought skill. It fires the skill, empties a bar while the skill runs and sweeps a cover over the icon while
/// it cools down. A cooling button cannot be pressed, so a hit area of its own over it opens the popup that skips the wait.
/// </summary>
public sealed class SkillControl : Component, BaseSkillControl
{
    public RippleButton button = null!;
    public Text timer = null!;
    public Image circleCoolDown = null!;
    public Image circleCountDown = null!;
    public Image skillBackground = null!;
    public RippleButton watchVideoButton = null!;
    public Image watchVideoImage = null!;
    public SceneObject skipArea = null!;
    public Color disableColor = Color.Hex(0x8F8CB0);
    public Color enableColor = Color.White;
    public Sprite? rageFilm, ghostFilm, coinRainFilm, nitrousFilm;

    /// <summary>The skill's own bar, which the container makes.</summary>
    public BoosterView? duration;
    public BoosterView? boosterDuration;
    public AbstractActiveSkill? bonusSkill;

    AbstractActiveSkill? skill;
    Routine? coolDownRoutine, durationRoutine;

    public AbstractActiveSkill? Skill => skill;

    public void Init(AbstractActiveSkill skill)
    {
        Reset();
        this.skill = skill;
        SetFilmIconByType(skill);
        (circleCoolDown.Sprite, circleCountDown.Sprite, skillBackground.Sprite) = (skill.icon, skill.coverBg, skill.background);
        duration?.icon.Sprite = skill.icon;
        if (skill.Activated)
            RestartDuration();
        if (skill.CoolingDown)
            RestartCoolDown();
    }

    public void Reset()
    {
        // A slot rebuilt for another car's skill must not keep the skip area of the one that was cooling in it.
        skipArea.SetActive(false);
        StopRoutine(durationRoutine);
        durationRoutine = null;
        Enable();
        timer.Value = "";
        bonusSkill = null;
        watchVideoButton.SetActive(false);
    }

    public void Active()
    {
        if (skill == null || skill.Activated || skill.CoolingDown)
            return;

        // A refused start (a booster of the kind runs) is no use of the skill.
        if (!skill.Activate())
            return;
        Analytics.OnUseSkill(skill);
        AchievementSystem.Instance.TriggerEvent(AchievementEvent.USE_ACTIVE_SKILL, 1);
        RestartDuration();
        RestartCoolDown();
        watchVideoButton.SetActive(false);
    }

    public void Enable()
    {
        button.interactable = true;
        circleCountDown.FillAmount = 0;
        Tint(enableColor);
    }

    public void Disable()
    {
        button.interactable = false;
        Tint(disableColor);
    }

    public void SetStateAfterRefresh()
    {
        StopCoolDown();
        timer.Value = "";
        circleCountDown.FillAmount = 0;
        watchVideoButton.SetActive(false);
        skill?.RefreshByGems();
        bool running = skill is { Activated: true };
        button.interactable = !running;
        Tint(running ? disableColor : enableColor);
        circleCountDown.FillAmount = running ? 1 : 0;
        if (boosterDuration is { Skill.Activated: true })
            Disable();
    }

    public void ShowCooldownSkillPopup()
    {
        if (skill == null)
            return;
        HUD1.instance.ShowCooldownSkillPopup(new SkillData(skill, this));
        SoundManager.Instance.PlaySoundButtonTap();
    }

    void RestartDuration()
    {
        StopRoutine(durationRoutine);
        durationRoutine = StartRoutine(Duration());
    }

    public void RestartCoolDown()
    {
        StopCoolDown();
        coolDownRoutine = StartRoutine(CoolDown());
    }

    public void StopCoolDown()
    {
        StopRoutine(coolDownRoutine);
        coolDownRoutine = null;
        skipArea.SetActive(false);
    }

    public void SetFilmIconByType(AbstractActiveSkill skill)
    {
        var film = skill.type switch
        {
            AbstractActiveSkill.TypeSkill.Rage => rageFilm,
            AbstractActiveSkill.TypeSkill.Ghost => ghostFilm,
            AbstractActiveSkill.TypeSkill.CoinRain => coinRainFilm,
            AbstractActiveSkill.TypeSkill.Nitrous => nitrousFilm,
            _ => watchVideoImage.Sprite,
        };
        watchVideoImage.Sprite = film;
    }

    /// <summary>Hours, minutes and seconds of a day, or minutes and seconds below an hour.</summary>
    public static string FormatTime(int seconds) => TimeUtils.FormatTime(seconds);

    IEnumerator CoolDown()
    {
        var cooling = skill!;
        button.interactable = false;
        circleCountDown.FillAmount = 1;
        Tint(disableColor);
        skipArea.SetActive(true);
        ShowTimer(cooling);
        return CoolDownSweep.Run(circleCountDown, () => cooling.CoolingDown, () => cooling.CooldownRemaining / cooling.Cooldown, () => ShowTimer(cooling), () =>
        {
            skipArea.SetActive(false);
            coolDownRoutine = null;
            if (cooling.Activated || bonusSkill is { Activated: true })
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

    IEnumerator Duration()
    {
        var running = skill!;
        duration?.SetActive(true);
        Tint(disableColor);
        while (running.Activated)
        {
            duration?.duration.FillAmount = running.ProgressRemaining / running.Duration;
            yield return null;
        }
        duration?.duration.FillAmount = 1;
        duration?.SetActive(false);
        durationRoutine = null;
        if (!running.CoolingDown)
            Enable();
    }

    // The tile greys with the icon, so that a button that cannot be pressed reads as such at a glance.
    void Tint(Color color) => circleCoolDown.Color = skillBackground.Color = color;

    void ShowTimer(AbstractActiveSkill cooling) => timer.Value = FormatTime((int)MathF.Round(cooling.CooldownRemaining));
}
