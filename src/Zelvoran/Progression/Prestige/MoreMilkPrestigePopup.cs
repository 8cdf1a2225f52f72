/*
 * Show stores which prestige was asked for and fills the texts; WatchVideo and ClickPrestige then
 * both end in the prestige itself. A watched video first sets PreslessData.EnableVideoBonusMilks,
 * because the payout in Globals reads that flag and clears it after paying.
 */
using System.Globalization;

namespace Zelvoran.Progression;

/// <summary>Offers a video before a prestige, for a share more milk.</summary>
public sealed class MoreMilkPrestigePopup : MonoFrame
{
    const string Marker = "{MILK}";

    public Text additionBonus = null!, description = null!, prestigeLabel = null!;
    public Color milkColor = Theme.Of(Tone.Info).Lip;

    PrestigeType prestigeType;

    public override void Show(object? data, bool animated)
    {
        base.Show(data, animated);
        prestigeType = data is PrestigeType type ? type : PrestigeType.Normal;
        string percent = Constants.VideoPrestigeBonusRatio.ToString("0.#%", CultureInfo.InvariantCulture);
        prestigeLabel.Value = Localizer.Get("CTAB.PRES") + (prestigeType == PrestigeType.PrestigePlus ? "++" : "");
        additionBonus.Value = "+" + percent;
        description.Value = Describe(Localizer.Get("PRES.WATCH_VIDEO_BONUS_MILK"), milkColor).Replace("{X}", percent);
    }

    /// <summary>Colours the part between the two markers, and drops the markers.</summary>
    public static string Describe(string text, Color color)
    {
        int first = text.IndexOf(Marker, StringComparison.Ordinal), last = text.LastIndexOf(Marker, StringComparison.Ordinal);
        // No marker gives -1 and a single one gives last equal to first, and both leave the text
        // as it is. For "a {MILK}b{MILK} c", first is 2 and last is 9, so the inner part is "b".
        if (first < 0 || last <= first)
            return text;
        string inner = text[(first + Marker.Length)..last];
        return text[..first] + PrestigePanel.Coloured(color, inner) + text[(last + Marker.Length)..];
    }

    public void WatchVideo()
    {
        SoundManager.Instance.PlaySoundButtonTap();
        if (!Videos.ReadyOrAlert())
            return;
        Mediation.ShowRewardedVideo(Mediation.VideoHandler.Type.MagicTools_20BonusMilk, () =>
        {
            PreslessData.Instance.EnableVideoBonusMilks = true;
            ClickPrestige();
        }, () => PreslessData.Instance.EnableVideoBonusMilks = false);
    }

    public void ClickPrestige()
    {
        if (prestigeType == PrestigeType.Normal)
        {
            Globals.hud.DismissAllFrames();
            // This only schedules the reset for the end of the next frame, so the car still exists
            // when its skills are stopped below.
            Globals.Prestige(false);
            CarDataManager.Instance.ActiveCar.DeactivateAllSkills();
            return;
        }
        Globals.hud.DismissAllFrames();
        // PrestigeNoReset charges nothing itself, so it may run only after the gems have been
        // spent.
        if (PreslessData.Instance.SpendGems(Globals.PrestigePlusGems))
            Globals.PrestigeNoReset();
    }

    public override void OnCloseButtonClicked()
    {
        SoundManager.Instance.PlaySoundButtonTap();
        base.OnCloseButtonClicked();
    }
}
