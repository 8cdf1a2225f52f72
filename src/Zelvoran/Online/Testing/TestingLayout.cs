/*
 * Builds two developer popups in code: a list of hand-driven test players and a view of the cached
 * tournament's times. Each factory gives OnlineKit.Popup a callback that lays out the controls,
 * fills the popup's public fields through assignments and out arguments, and wires the buttons to
 * its methods. Player is not called when the list is built; it is stored as playerPrefab, and the
 * popup calls it once for each stub account it lists.
 */
namespace Zelvoran.Online;

/// <summary>Developer tools, which are not translated.</summary>
internal static class TestingLayout
{
    /// <summary>
    /// AddPlayer and OnCreate both invoke playerPrefab, so it must be set before either runs. The
    /// racer buttons read Server inside their lambdas, so a press, not the building of the popup,
    /// creates the server.
    /// </summary>
    public static TournamentTestPopup Players() => OnlineKit.Popup<TournamentTestPopup>("UI.TOURNAMENT", popup => Kit.Column(16,
        Kit.Scroll(popup.container = Kit.Column(16)).Tall(1100),
        Kit.Row(12,
            Button("Add player", popup.AddPlayer),
            Button("Add racers", () => TournamentTestPopup.Server.CreateAllPlayer(TournamentTestPopup.Server.playerAmount)),
            Button("Close", popup.Hide)),
        Kit.Row(12,
            Button("Stop all", () => TournamentTestPopup.Server.StopAllRacing()),
            Button("Race all", () => TournamentTestPopup.Server.ReRacingAll()),
            Button("Leave all", () => TournamentTestPopup.Server.LeaveAll()),
            Button("Clear all", () => TournamentTestPopup.Server.ClearAll()))), width: 1000).Do(popup => popup.playerPrefab = Player);

    /// <summary>
    /// The names in braces must match the properties that TourmentDebugPopup.Tick binds.
    /// </summary>
    public static TourmentDebugPopup Times() => OnlineKit.Popup<TourmentDebugPopup>("UI.TOURNAMENT", popup => Kit.Column(Theme.Gap,
        Report("Start: {start_time}\nEnd: {end_time}\nJoin within: {join_remaining}\nRemaining: {remaining}").As(out popup.current),
        Report("Start: {start_time}\nEnd: {end_time}\nStarts in: {time_to_start}").As(out popup.next),
        Kit.Row(12, Button("Refresh", popup.Refresh), Button("Test players", () => Globals.hud.ShowTournamentTestPopup()))));

    /// <summary>
    /// Arguments are evaluated after the chain before them, so text is already assigned when the
    /// binder takes it.
    /// </summary>
    private static DataBinder Report(string template) =>
        Kit.Paragraph(size: 36, color: Theme.Ink).Left().Saying(template).As(out var text).Carrying(new DataBinder { texts = [text] });

    /// <summary>
    /// The controller is made first because the fields below are written into it and the buttons
    /// take its methods. Claim starts hidden, and collectBtn keeps its scene object.
    /// </summary>
    private static PlayerController Player(StubAccount stub)
    {
        var row = new PlayerController { stub = stub };
        return Kit.Column(10,
            Kit.Paragraph(size: 30, color: Theme.Ink).Verbatim().Left().As(out row.summary),
            Kit.Row(10, Field(out row.nameInputField), Field(out row.countryInputField), Button("Profile", row.UpdateInfo)),
            Kit.Row(10, Field(out row.topLevelInputField), Button("Join", row.Join), Field(out row.levelInputField), Button("Score", row.PostScore)),
            Kit.Row(10,
                Button("Log in", row.Login),
                Button("Board", row.GetLeaderboard),
                row.collectBtn = Button("Claim", row.ClaimRewarded).Hidden().Object,
                Button("Remove", row.Destroy)),
            Kit.Label(null, 30, Theme.Red).As(out row.statusLogger)).InWell().Carrying(row);
    }

    private static InputField Field(out InputField field) => Kit.Field(null).Grow().As(out field);

    private static RippleButton Button(string label, Action onClick) =>
        Kit.Button(Tone.Info, onClick, Kit.Outlined(null, Theme.SmallSize).Saying(label)).Tall(88).Grow();
}
