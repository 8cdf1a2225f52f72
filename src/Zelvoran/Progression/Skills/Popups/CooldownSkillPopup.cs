/*
 * Shows how long a skill still has to cool down, refreshed once a second, with one button that
 * ends the wait for gems and one that ends it for a video. Show stores the skill and its control,
 * fills the texts and starts the countdown routine, and Resume starts that routine afresh. The
 * countdown and both skips end in SetSkillReadyToUse, which swaps the two skip buttons for the OK
 * button. Show has to come first, because the countdown and the skips read the skill it stores.
 */
using System.Globalization;

namespace Zelvoran.Progression;

/// <summary>Counts down a skill's cool-down and ends it at once for a flat price in gems, or for a video.</summary>
public sealed class CooldownSkillPopup : MonoFrame
{
    public const long SkipPrice = 25;

    static readonly Wait Second = Wait.Seconds(1);

    public Text headerText = null!;
    public Image backgroundSkill = null!, skillIcon = null!;
    public Text description = null!, durationTime = null!, cooldownTime = null!;
    public RippleButton freshButton = null!;
    public Text freshText = null!, gemText = null!;
    public RippleButton watchVideoButton = null!;
    public RippleButton okButton = null!;
    public Color cooldownColor = Theme.Of(Tone.Video).Lip;
    public int cooldownFontSize = 60;

    BaseSkill skill = null!;
    BaseSkillControl skillControl = null!;
    Routine? countdown;

    public override void Show(object? data, bool animated)
    {
        base.Show(data, animated);
        var pair = (SkillData)data!;
        (skill, skillControl) = (pair.baseSkill, pair.baseSkillControl);
        UpdateUI();
        RestartCountdown();
    }

    public override void Resume(bool animated)
    {
        base.Resume(animated);
        RestartCountdown();
    }

    public void UpdateUI()
    {
        headerText.Value = skill.Name;
        (backgroundSkill.Sprite, skillIcon.Sprite) = (skill.Background, skill.Icon);
        description.Value = skill.Description;
        durationTime.Value = $"{Localizer.Get("CTAB.DURATION")}: {(int)skill.Duration}s";
        gemText.Value = SkipPrice.ToString(CultureInfo.InvariantCulture);
        freshText.Value = Localizer.Get("CTAB.FRESH_NOW");
        // Puts the skip buttons back, as an earlier showing may have ended with only OK visible. A
        // skill that is already ready is switched over by the countdown's first step.
        SetCoolingUI();
    }

    public void SetCoolingUI()
    {
        freshButton.SetActive(true);
        watchVideoButton.SetActive(true);
        okButton.SetActive(false);
    }

    public void SetSkillReadyToUse()
    {
        freshButton.SetActive(false);
        watchVideoButton.SetActive(false);
        okButton.SetActive(true);
        cooldownTime.Value = Localizer.Get("CTAB.READY_TO_USE");
    }

    /// <summary>
    /// Takes the price only when the gems cover it. With 10 gems nothing is spent, and the
    /// shortfall of 15 goes to the buy-gems prompt.
    /// </summary>
    public void SkipByGem()
    {
        // The cool-down can run out between two countdown steps, and a press in that gap must cost
        // nothing.
        if (!skill.CoolingDown)
            return;
        SoundManager.Instance.PlaySoundButtonTap();
        long gems = PreslessData.Instance.Gems;
        if (gems < SkipPrice)
        {
            HUD1.instance.ShowBuyGems(SkipPrice - gems);
            return;
        }
        PreslessData.Instance.SpendGems(SkipPrice);
        Skipped();
    }

    public void SkipByAds()
    {
        SoundManager.Instance.PlaySoundButtonTap();
        if (Videos.ReadyOrAlert())
            Mediation.ShowRewardedVideo(skill.TypeOfSkillRefresh, Skipped);
    }

    public override void OnCloseButtonClicked()
    {
        base.OnCloseButtonClicked();
        SoundManager.Instance.PlaySoundButtonTap();
    }

    public IEnumerator IECoolingTime(CallBack callBack)
    {
        // Built once per routine, so a change to cooldownColor shows only after the countdown is
        // started again.
        string colour = string.Concat(Hex(cooldownColor.R), Hex(cooldownColor.G), Hex(cooldownColor.B), Hex(cooldownColor.A));
        while (true)
        {
            if (!skill.CoolingDown)
            {
                callBack();
                yield break;
            }
            string left = TimeUtils.FormatTime((int)MathF.Round(skill.CooldownRemaining));
            cooldownTime.Value = $"{Localizer.Get("CTAB.ON_COOLDOWN")}\n<color=#{colour}><size={cooldownFontSize}>{left}</size></color>";
            yield return Second;
        }
    }

    /// <summary>
    /// Expects a channel from 0 to 1: 0.5 gives 127.5, which rounds to 128 and prints as "80". A
    /// larger channel could need three digits and break the colour tag.
    /// </summary>
    static string Hex(float channel) => ((int)MathF.Round(channel * 255)).ToString("X2", CultureInfo.InvariantCulture);

    void Skipped()
    {
        skillControl.SetStateAfterRefresh();
        StopRoutine(countdown);
        countdown = null;
        SetSkillReadyToUse();
    }

    /// <summary>
    /// Stops the old routine first, so that two of them never write cooldownTime side by side.
    /// </summary>
    void RestartCountdown()
    {
        StopRoutine(countdown);
        countdown = StartRoutine(IECoolingTime(SetSkillReadyToUse));
    }
}
