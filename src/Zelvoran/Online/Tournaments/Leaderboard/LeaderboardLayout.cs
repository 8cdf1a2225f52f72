/*
 * Builds the running board, the final board and the question before leaving. Running and Ended
 * each create a data source, keep it in popup.dataSource and pass it to Board, which gives it the
 * table, the gap, the loading wheel and the row template. Later the table asks that source for
 * rows, and the source builds them through Cell when none can be reused.
 */
using static Zelvoran.UI._Keys.MainSceneKeys;
using static Zelvoran.UI._Keys.SettingKeys;
using static Zelvoran.UI._Keys.TournamentKeys;

namespace Zelvoran.Online;

internal static class LeaderboardLayout
{
    /// <summary>
    /// This is the full height of a row; the data source may shrink it to 0.8 of that, 73.6.
    /// </summary>
    private const float RowHeight = 92;
    private const float GapHeight = 36;
    private const float Width = 1000;
    private const float RowWidth = 892;

    /// <summary>
    /// nextPrize and noNextPrize stand for the same slot: UpdateLeaderboard shows one and hides the
    /// other, so the row needs room for just two widths of 448.
    /// </summary>
    public static TournamentLeaderboardPopup Running() => OnlineKit.Popup<TournamentLeaderboardPopup>("UI.TOURNAMENT", popup => Kit.Column(14,
        Kit.Row(16, ProfileLayout.Strip().Grow(), JoiningLayout.Countdown(null, out var remaining).Wide(340).Do(_ => popup.remaining = remaining)),
        Board(popup.dataSource = new TournamentLeaderboardDataSource(), rows: 8),
        Kit.Row(16, (popup.boostDesc = JoiningLayout.Boost()).Left().Grow(), popup.lastUpdateText = Kit.Label(null, 28, Theme.Muted).Right()),
        Kit.Row(16,
            PrizeLayout.SmallView(0, TOUR_LEAD_CURRENT_RANK).Sized(448, 250).As(out popup.currentPrize),
            popup.nextPrize = PrizeLayout.SmallView(0, TOUR_LEAD_NEXT_RANK).Sized(448, 250),
            popup.noNextPrize = Kit.Paragraph(TOUR_LEAD_TOP_ALREADY).Wide(448)),
        Kit.Row(20,
            Kit.IconButton("ui/info", Tone.Info, popup.OnInfoClicked, Theme.ButtonHeight),
            Kit.Button(TOUR_ALL_PRIZES, Tone.Info, popup.OnAllPrizesClicked).Grow(),
            Kit.Button(TOUR_LEAD_RETIRE, Tone.Danger, popup.OnRetireClicked).Grow())), Width);

    /// <summary>
    /// remaining, lastUpdateText, nextPrize and noNextPrize stay null here, and the inherited popup
    /// code skips them. currentPrize and dataSource are used without a null check and must be set.
    /// </summary>
    public static TournamentLeaderboardEndedPopup Ended() => OnlineKit.Popup<TournamentLeaderboardEndedPopup>("UI.TOURNAMENT", popup => Kit.Column(18,
        Kit.Row(16, Kit.Icon("online/crown", 90), Kit.Outlined(TOUR_LEAD_1ST_PLACE, 64, Theme.Gold), Kit.Icon("online/crown", 90)).As(out popup.topRankBanner),
        Kit.Title(null, 50).As(out popup.desc),
        Board(popup.dataSource = new TournamentLeaderboardDataSource2(), rows: 7),
        PrizeLayout.View(0, picture: 96, TOUR_LEAD_YOUR_REWARDS).As(out popup.currentPrize),
        Kit.Button(TOUR_LEAD_COLLECT, Tone.Buy, popup.Collect)), Width);

    public static TournamentLeavePopup Leave() => OnlineKit.Popup<TournamentLeavePopup>(TOUR_TITLE_LEAVE, popup => Kit.Column(32,
        OnlineKit.Hero("ui/flag"),
        Kit.Paragraph(TOUR_LEAVE_DESC),
        OnlineKit.Choice(Kit.Button(BT_CANCEL, Tone.Neutral, popup.OnCloseButtonClicked), Kit.Button(TOUR_LEAD_RETIRE, Tone.Danger, popup.OkLeave))));

    /// <summary>
    /// Everything the source reads must be set here before its first reload; a templateHeight left
    /// at zero, for example, would give no rows.
    /// </summary>
    private static SceneObject Board(TournamentLeaderboardDataSource source, int rows)
    {
        const float rim = 10;
        (source.templateHeight, source.dotDotDotHeight) = (RowHeight, GapHeight);
        source.rowTemplate = new Template<TournamentLeaderboardCell>(Cell);
        // The table sits on the scroll view's own object, where TournamentLeaderboardDataSource2
        // looks up the ScrollView.
        source.tableView = Kit.Scroll(Kit.Area()).Fill(rim).Add(new TableView { datasource = source });
        // The dots carry a TableViewCell because the source returns them as the header of its
        // second section.
        source.dotdotdot = Kit.Row(12, [.. Enumerable.Range(0, 3).Select(_ => Kit.Box(Theme.Cream, 7).Sized(14))])
            .Sized(RowWidth, GapHeight).Carrying(new TableViewCell());

        // Eight rows give 8 * 92 + 36 + 2 * 10 + 1 = 793. Less the rims, 773 remain, and (773 -
        // 36) / 92 is just over 8. The extra 1 keeps rounding from cutting the count to 7.
        return Kit.Area(
            Kit.Box(Theme.Indigo, Theme.CardRadius, 5).Fill(),
            source.tableView,
            source.loading = OnlineKit.Wheel(64).At(Anchor.TopRight, 20, 20)).Tall(rows * RowHeight + GapHeight + 2 * rim + 1).Do(board => board.Add(source));
    }

    private static TournamentLeaderboardCell Cell()
    {
        // GetCell asks for this same identifier; with another one, finished rows would not be
        // found for reuse. The boxes and texts start without colour or content because LoadData
        // sets them.
        var cell = new TournamentLeaderboardCell { reuseIdentifier = TournamentLeaderboardCell.ReuseIdentifier };
        return Kit.Row(16,
                Kit.Title(null, 42).Wide(84).As(out cell.rank),
                Kit.Area(
                    Kit.Box(default, 18).Fill().As(out cell.avatarHolder),
                    Kit.Icon(null, 72).At(Anchor.Bottom).As(out cell.avatar),
                    Kit.Icon("online/crown", 48).Pinned(Anchor.TopLeft, 0, -12).Turned(25).As(out cell.crown)).Sized(74),
                Kit.Picture(null).Sized(66, 46).As(out cell.countryFlag),
                Kit.Title(null, 38).Verbatim().Left().Grow().As(out cell.racerName),
                Kit.Label(CLOUD_CUR_STAGE, 28).As(out cell.levelDisplay),
                Kit.Title(null, 42).Right().Wide(110).As(out cell.stage))
            .Wide(RowWidth).Padded(new Insets(10, 0, 28, 0))
            .Backed(Kit.Area(Kit.Box(default, 22).Fill(new Insets(0, 3)).As(out cell.background)))
            .Clickable(cell.OnClicked, pressedScale: 1).Carrying(cell);
    }
}
