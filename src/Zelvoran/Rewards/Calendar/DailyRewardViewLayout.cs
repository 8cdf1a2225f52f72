/*
 * Builds the daily reward popup and wires its components by hand. Build makes one cell per reward
 * in DailyRewardManager.Configuration, which must be available first, and hands the cells to the
 * view as an array. Cell creates the parts of one day without any content; the ADailyRewardView it
 * carries holds the references through which they can be filled. The message, the collect button
 * and the come-back line get their text and button references in the same way.
 */
namespace Zelvoran.Rewards;

public static class DailyRewardViewLayout
{
    private const float CellWidth = 196, CellHeight = 250;

    public static DailyRewardView Build() => Kit.Popup<DailyRewardView>("DR.DAILY_RWD", width: 960, body: view =>
    {
        int days = DailyRewardManager.Configuration.rewards.Length;
        // Filled by the loop through As(out cells[i]), so index 0 is the first cell added to the
        // grid and the view's array follows the grid's order.
        var cells = new ADailyRewardView[days];
        var grid = Kit.Grid(4, new Vector2(CellWidth, CellHeight), 18);
        for (int i = 0; i < days; i++)
            grid.With(Cell().As(out cells[i]));
        view.rewardsView = cells;
        var collect = view.collectButton = new BTNCollectDailyReward { dailyRewardView = view };
        var message = view.dailyRewardMessage = new DailyRewardMessage();
        return Kit.Column(28,
            grid,
            Kit.Label(null, Theme.BodySize, Theme.Muted).As(out message.textView).Carrying(message),
            Kit.Stack(Kit.Button("BT.COLLECT", Tone.Buy).Wide(440).As(out collect.btn))
                .Do(stack => collect.myCanvas = stack.Add(new Canvas())).Carrying(collect),
            Kit.Label(null, Theme.SmallSize, Theme.Muted).As(out var comeBack).Carrying(new TxtComeBackTmr { textView = comeBack }));
    });

    /// <summary>One day: its number, its picture and amount, a glow while it is today's, and a stamp once it is collected.</summary>
    private static ADailyRewardView Cell()
    {
        var cell = new ADailyRewardView();
        var labels = new Text[5];
        // The five amounts share one spot at the bottom, so they start hidden; showing two at once
        // would print them over each other.
        for (int i = 0; i < labels.Length; i++)
            labels[i] = Kit.Outlined(null, 38).Pinned(Anchor.Bottom, 0, 40).Hidden();
        (cell.goldContent, cell.gemContent, cell.cardContent, cell.powerupContent, cell.chipContent) =
            (labels[0], labels[1], labels[2], labels[3], labels[4]);
        var body = Kit.Area(
                Kit.Box(Theme.Sand, 28).Fill().As(out var normal),
                Kit.Box(Theme.PaleGold, 28, Theme.Line).Fill().As(out var current),
                Kit.Box(Theme.Violet, 20).Sized(CellWidth - 40, 44).Pinned(Anchor.Top, 0, -12).As(out cell.dayImage),
                Kit.Outlined(null, 30).Pinned(Anchor.Top, 0, -16).As(out cell.dayLabel),
                Kit.Icon(null, 120).Pinned(Anchor.Center, 0, 4).As(out cell.icon),
                labels[0], labels[1], labels[2], labels[3], labels[4],
                Kit.Icon("calendar/stamp", 150).Pinned(Anchor.Center).Turned(-14).As(out var received),
                Kit.Area().Fill().As(out var notReceived))
            .Sized(CellWidth, CellHeight);
        (cell.normalImage, cell.currentImage, cell.receivedImage, cell.stampObj) = (normal.Object, current.Object, received.Object, notReceived.Object);
        var animator = cell.animator = new Animator { DefaultState = "Idle" };
        // Sets the scale back to 1, since leaving the pulse halfway would otherwise keep the cell
        // enlarged.
        animator.State("Idle", 0, _ => body.Scaled(1));
        animator.State("Animation", 1.2f, t => body.Scaled(1 + 0.05f * Ease.Pulse(t))).Then("Animation");
        return body.Add(animator).Object.Carrying(cell);
    }
}
