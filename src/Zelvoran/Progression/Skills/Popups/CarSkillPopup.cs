/*
 * Fills one popup from any BaseSkill, so active skills and the auto pilot share it. Show checks
 * the data, opens the frame and lets ShowSkillInfor write the texts and pictures from the skill's
 * present state. Nothing here watches the skill, so a later upgrade appears only when
 * ShowSkillInfor runs again.
 */
using System.Globalization;

namespace Zelvoran.Progression;

/// <summary>The details of a car skill or of the auto pilot: its level, what it does, how long it runs and rests, and what comes next.</summary>
public sealed class CarSkillPopup : MonoFrame
{
    public Image skillBackground = null!, skillIcon = null!, lockIcon = null!, smallIcon = null!;
    public Text name = null!, level = null!, description = null!, duration = null!, cooldown = null!, nextLevel = null!, increase = null!;
    public Color lockColor = Portrait.LockedTint;
    public Sprite? carSkillSmallIcon, autoPilotSmallIcon;

    public override void Show(object? data, bool animated)
    {
        // Null or foreign data is logged and returns before base.Show, so the frame is not opened
        // with it.
        if (data is not BaseSkill skill)
        {
            Log.Error($"A skill popup cannot show {data?.GetType().Name ?? "nothing"}");
            return;
        }
        base.Show(data, animated);
        ShowSkillInfor(skill);
    }

    public override void OnCloseButtonClicked()
    {
        SoundManager.Instance.PlaySoundButtonTap();
        base.OnCloseButtonClicked();
        // Asked for only after the base class has handled the close.
        Mediation.TriggerInterstitialRemote(RemoteConfigHandler.Instance.CarSkill);
    }

    public void ShowSkillInfor(BaseSkill skill)
    {
        smallIcon.Sprite = GetSmallIcon(skill);
        (skillIcon.Sprite, skillBackground.Sprite, name.Value) = (skill.Icon, skill.Background, skill.Name);
        level.Value = Localizer.Get("CTAB.LV_X").Replace("{X}", skill.Upgrader.CurrentLevel.ToString(CultureInfo.InvariantCulture));
        description.Value = OneLine(skill.Description);
        duration.Value = $"{Localizer.Get("CTAB.DURATION")}: {TimeUtils.FormatTimeHms(skill.Duration)}";
        cooldown.Value = $"{Localizer.Get("CTAB.CDOWN")}: {TimeUtils.FormatTimeHms(skill.Cooldown)}";
        // With maxLevel 10, level 9 still has a next level (10 >= 10) and level 10 has none (10 >=
        // 11). At the top IncreaseNextLevel is not called; the old text stays in the field but is
        // hidden.
        bool hasNext = skill.Upgrader.maxLevel >= skill.Upgrader.CurrentLevel + 1;
        if (hasNext)
            increase.Value = OneLine(skill.IncreaseNextLevel());
        ShowNextLevelDetail(hasNext);
        lockIcon.SetActive(!skill.Unlocked);
        lockIcon.Sprite = skill.LockIcon;
        skillIcon.Color = skill.Unlocked ? Color.White : lockColor;
        SoundManager.Instance.PlaySoundButtonTap();
    }

    public void ShowNextLevelDetail(bool show)
    {
        nextLevel.SetActive(show);
        increase.SetActive(show);
    }

    /// <summary>
    /// Whatever is not an AbstractActiveSkill gets the auto pilot's icon.
    /// </summary>
    public Sprite? GetSmallIcon(BaseSkill skill) => skill is AbstractActiveSkill ? carSkillSmallIcon : autoPilotSmallIcon;

    /// <summary>
    /// The pair goes first; otherwise its carriage return would be left in front of the space.
    /// </summary>
    static string OneLine(string text) => text.Replace("\r\n", " ").Replace('\n', ' ');
}
