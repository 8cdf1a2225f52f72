/*
 * Holds one run's result from Show until its button is pressed. Show binds the texts and icons,
 * and GoGoGo passes the result to Globals.ApplyAutoPilot, then forgets it. A run made by Preview
 * takes the same path, so accepting it applies it like any other.
 */
using System.Globalization;

namespace Zelvoran.Racing;

/// <summary>Shows where a run of the auto pilot got and what it won; its button takes the race there.</summary>
public sealed class AutoPilotPopup : MonoFrame
{
    public Text fromStage = null!;
    public Text toStage = null!;
    public Image fromIcon = null!;
    public Image toIcon = null!;
    public Text travelled = null!;
    public Text bonus = null!;
    public Text time = null!;

    public AutoPilot.Result? result;

    public override void Show(object? data, bool animated)
    {
        // Data of another type, or null, gives a null result; the popup still opens, but nothing
        // is bound or applied.
        result = data as AutoPilot.Result;
        if (result != null)
            Bind(result);
        base.Show(data, animated);
    }

    public void GoGoGo()
    {
        SoundManager.Instance.PlaySoundButtonTap();
        Dismiss(false);
        if (result != null)
            Globals.ApplyAutoPilot(result);
        // Clearing the result keeps a second press from applying the same run again.
        result = null;
    }

    /// <summary>A made-up run, for trying the popup in the running game.</summary>
    public static void Preview()
    {
        int level = Settings.CurrentLevel + Chance.Range(1, 4);
        var made = new AutoPilot.Result
        {
            currentLevel = Settings.CurrentLevel,
            currentLap = Settings.CurrentLap,
            level = level,
            lap = Chance.Range(1, 11),
            bonus = Math.Round(Chance.Range(1e6f, 1e12f)),
            offlineTime = Chance.Range(120, 190),
        };
        Globals.hud.Show(Globals.hud.autoPilotPopup, true, made);
    }

    void Bind(AutoPilot.Result run)
    {
        // The stage reached never falls below the starting one: from 15, a level of 18 shows 3
        // stages travelled, and a level of 12 shows 0.
        int reached = Math.Max(run.level, run.currentLevel);
        (fromStage.Value, toStage.Value) = (Stage(run.currentLevel), Stage(reached));
        (fromIcon.Sprite, toIcon.Sprite) = (MapLevel.GetMapIcon(run.currentLevel), MapLevel.GetMapIcon(reached));
        travelled.Value = $"{reached - run.currentLevel} {Localizer.Get("MS.STAGES")}";
        bonus.Value = run.bonus.FormattedString;
        time.Value = Localizer.Get("UI.AUTO_PILOT_TIME").Replace("{X}", TimeUtils.FormatTimeHms(run.offlineTime), StringComparison.Ordinal);
    }

    static string Stage(int level) => level.ToString(CultureInfo.InvariantCulture);
}
