/*
 * Rewrites the countdown every 0.3 seconds while its routine runs, so the seconds shown lag only
 * slightly.
 */
namespace Zelvoran.Rewards;

/// <summary>The calendar's countdown: the time left to collect today's gift, or until the next one opens.</summary>
public sealed class DailyRewardMessage : Component
{
    public Text textView = null!;

    public void UpdateContent()
    {
        var manager = DailyRewardManager.instance;
        // CurrentTicks is -1 without a valid time, and no countdown can be worked out then.
        if (manager.CurrentTicks <= 0)
        {
            textView.Value = "";
            return;
        }
        // The cast drops the fraction: 3725.8 seconds become 3725 and show as 01:02:05.
        var left = TimeSpan.FromSeconds((long)manager.TimeToNextReward);
        string clock = $"{Two(left.Hours)}:{Two(left.Minutes)}:{Two(left.Seconds)}";
        textView.Value = Localizer.Get("DR.NEXT_RWD").Replace("hh:mm:ss", clock);
    }

    protected override void OnEnable() => StartRoutine(Refresh());

    /// <summary>
    /// A negative part shows as 00, never with a minus sign.
    /// </summary>
    private static string Two(int value) => Math.Max(0, value).ToString("00", System.Globalization.CultureInfo.InvariantCulture);

    private IEnumerator Refresh()
    {
        var pause = Wait.Seconds(0.3f);
        while (true)
        {
            UpdateContent();
            yield return pause;
        }
    }
}
