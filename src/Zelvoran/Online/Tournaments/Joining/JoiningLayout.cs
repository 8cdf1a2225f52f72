/*
 * Builds the popups around joining a tournament: its presentation, the countdown to a future one,
 * the prestige question and three notices. Each factory stores the texts and prize views that
 * change later in fields of its popup and wires the buttons to the popup's methods. Countdown and
 * Boost are shared with the leaderboard layout.
 */
using static Zelvoran.UI._Keys.MainSceneKeys;
using static Zelvoran.UI._Keys.TournamentKeys;

namespace Zelvoran.Online;

internal static class JoiningLayout
{
    /// <summary>
    /// The popup's Tick writes the counter and its Show fills both prize views, so these fields
    /// must be set here before it is shown.
    /// </summary>
    public static TournamentInfoPopup Info() => OnlineKit.Popup<TournamentInfoPopup>("UI.TOURNAMENT", popup => Kit.Column(22,
        Kit.Row(Theme.Gap, Kit.Icon("online/tournament", 170), Kit.Paragraph(TOUR_INFO_DESC, color: Theme.Ink).Left().Grow()),
        Countdown("UI.TOURNAMENT_JOIN_WITHIN", out popup.counter),
        PrizeLayout.View(0, picture: 96).As(out popup.prize1),
        PrizeLayout.View(1, picture: 84).As(out popup.prize2),
        popup.boostDesc = Boost(),
        Kit.Row(20,
            Kit.IconButton("ui/info", Tone.Info, popup.OnInfoClicked, Theme.ButtonHeight),
            Kit.Button(TOUR_ALL_PRIZES, Tone.Info, popup.OnAllPrizesClicked).Grow(),
            Kit.Button(TOUR_INFO_JOIN, Tone.Buy, popup.OnClickedJoin).Grow()),
        Kit.Paragraph(TOUR_INFO_PRES_REQ_DESC, Theme.SmallSize)), width: 960);

    public static TournamentFuturePopup Future() => OnlineKit.Popup<TournamentFuturePopup>(TOUR_TITLE_COMING_UP, popup => Kit.Column(32,
        OnlineKit.Hero("online/tournament"),
        Kit.Paragraph(TOUR_COMING_UP_DESC),
        Countdown(null, out popup.remaining),
        Kit.Button(BT_OK, Tone.Info, popup.OnCloseButtonClicked)));

    /// <summary>
    /// Cancel uses OnCloseButtonClicked, which this popup overrides to go back to the presentation
    /// instead of just closing.
    /// </summary>
    public static TournamentPrestigePopup Prestige() => OnlineKit.Popup<TournamentPrestigePopup>(TOUR_TITLE_PRESTIGE, popup => Kit.Column(32,
        Kit.Row(28, Kit.Icon("ui/milk", 180), Kit.Icon("ui/arrow-right", 90), Kit.Icon("online/tournament", 180)),
        Kit.Title(TOUR_INFO_PRES_REQ),
        Kit.Paragraph("UI.TOURNAMENT_PRESTIGE"),
        OnlineKit.Choice(
            Kit.Button(BT_CANCEL, Tone.Neutral, popup.OnCloseButtonClicked),
            Kit.Button(_Keys.CarKeys.PRES_GO, Tone.Buy, popup.OnGoButtonClicked))));

    /// <summary>
    /// The three message popups have no code of their own, so their whole content is fixed here.
    /// </summary>
    public static TournamentAboutPopup About() =>
        OnlineKit.Message<TournamentAboutPopup>(TOUR_TITLE_ABOUT, "ui/globe", Kit.Title(TOUR_ABOUT_TITLE), Kit.Paragraph(TOUR_ABOUT_PARAGRAPH));

    public static TournamentJoinFailPopup JoinFailed() =>
        OnlineKit.Message<TournamentJoinFailPopup>(TOUR_TITLE_JOIN_FAIL, "ui/warning", Kit.Paragraph(TOUR_JOIN_FAILED));

    public static TournamentTimeoutPopup Timeout() =>
        OnlineKit.Message<TournamentTimeoutPopup>(TOUR_TITLE_TIMEOUT, "ui/clock", Kit.Paragraph(TOUR_JOIN_TIMEOUT));

    /// <summary>
    /// With a null labelKey a null child goes into the row, leaving just the icon and the time. The
    /// time has no key, because the caller keeps the text and writes its value on every tick.
    /// </summary>
    public static SceneObject Countdown(string? labelKey, out Text time) => Kit.Row(16,
        Kit.Icon("ui/clock", 60),
        labelKey == null ? null : Kit.Label(labelKey, color: Theme.Muted),
        Kit.Title(null, 52).As(out time)).InWell(12);

    public static Text Boost() => Kit.Title(null, 38, Theme.Violet);
}
