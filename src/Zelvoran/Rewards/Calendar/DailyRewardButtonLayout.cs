/*
 * Builds the calendar button around a view made first, since the button needs its OnClick. It
 * starts hidden until BTNShowDailyReward reacts to CanCollect.
 */
namespace Zelvoran.Rewards;

public static class DailyRewardButtonLayout
{
    /// <summary>The calendar's button on the race screen.</summary>
    public static BTNShowDailyReward Build()
    {
        var view = new BTNShowDailyReward();
        view.button = Kit.SideButton("calendar/button", view.OnClick, "DR.DAILY_RWD")
            .With(Kit.Dot()).Pinned(Anchor.Center).Pulsing(0.04f, 1.5f).Hidden().Object;
        return Kit.Area(view.button).Fill().Carrying(view);
    }
}
