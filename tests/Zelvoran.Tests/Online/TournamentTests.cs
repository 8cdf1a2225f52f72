/*
 * Plays tournaments from the main screen's button to the prize, with schedule, rivals and faults
 * set on the test server. A test schedules before Launch, then moves the clock that game and
 * server share past the start, the join window or the end, and runs and settles the game so that
 * it notices. Some tests go through the popups, others call TournamentManager directly to reach a
 * state faster. The gold multiplier tells whether the boost holds: 1.5 while it does, 1 when it
 * does not.
 */
using Zelvoran.TestServer;
using static Zelvoran.UI._Keys.MainSceneKeys;
using static Zelvoran.UI._Keys.SettingKeys;
using static Zelvoran.UI._Keys.TournamentKeys;

namespace Zelvoran.Tests;

public class TournamentTests : OnlineTest
{
    static readonly TimeSpan hour = TimeSpan.FromHours(1);

    TournamentButton Button => Game.Find<TournamentButton>();

    [Fact]
    public void APlayerJoinsSetsAProfileClimbsTheBoardAndClaimsThePrize()
    {
        Server.Tournament.Schedule(startsIn: TimeSpan.FromSeconds(30), joinWindow: hour, length: 2 * hour);
        Server.Tournament.AddRivals(24);
        // The name carries markup, which the board must print as plain text; the RichText check on
        // the cells covers that.
        Server.Tournament.AddRival("<size=200>Big</size>", 80, "nowhere");
        Settings.CurrentLevel = PreslessData.Instance.TopLevel = 250;
        Launch(prestiges: 1);
        Game.Picture("tournament-button");
        OpenTournament();
        Game.Picture("tournament-future");
        // Takes game and server to the scheduled start, so the popup can turn from the
        // announcement into the info with its prizes button.
        Game.Clock.Advance(30);
        Game.Run(1);
        Settle();
        Game.Picture("tournament-info");
        Press(TOUR_ALL_PRIZES);
        Game.Picture("tournament-prizes");
        Back();
        JoinByPrestige();
        Assert.Equal(1.5, Formular.Instance.AllGoldMultiplier.Value.Value);

        OpenTournament();
        Game.Click(Hud.userProfilePopup.avatarButton);
        Settle();
        Game.Click(Hud.userAvaPopup.FindAllInChildren<RippleButton>().Single(button => button.Object.Name == "granny"));
        Game.Picture("profile-avatars");
        Press(BT_OK);
        // The three letters of "Pip" are refused, and the form stays open for the longer name.
        Fill("Pip");
        Press(CLOUD_SAVE);
        AssertSays(TOUR_PROFILE_NAME_INVALID);
        Fill("Pip the Quick");
        Game.Click(Hud.userProfilePopup.countryDropdown);
        Game.Picture("profile-edit");
        Game.Click("Brazil");
        Press(CLOUD_SAVE);
        Game.Picture("profile");
        // The list shows "Brazil", while the token holds the country code.
        Assert.Equal(("Pip the Quick", "BR", "granny"), (ServerHandler.Token.Name, ServerHandler.Token.Country, ServerHandler.Token.Avatar));

        Back();
        TournamentManager.UpdateTournamentScore(20);
        Settle();
        OpenTournament();
        Game.Picture("tournament-board");
        var cells = Hud.tournamentLeaderboardPopup.dataSource.tableView.VisibleCells.OfType<TournamentLeaderboardCell>().ToList();
        // The board shows two stretches, the first five ranks and 19 to 21, and skips those
        // between. The ranks are sorted because the order of the cells is not what is checked.
        Assert.Equal([1, 2, 3, 4, 5, 19, 20, 21], cells.Select(cell => int.Parse(cell.rank.Value)).Order());
        Assert.All(cells, cell => Assert.False(cell.racerName.RichText));

        TournamentManager.UpdateTournamentScore(70);
        Settle();
        // The start already lies behind, so the full two hours of the race carry the clock past
        // its end.
        Game.Clock.Advance(2 * hour.TotalSeconds);
        Game.Run(6);
        Settle();
        Game.Picture("tournament-ended");
        Assert.Equal(1, Formular.Instance.AllGoldMultiplier.Value.Value);

        // The league is looked up by level 250, the level set before the launch, and index 2 is
        // its third bracket. The holdings must be read before the claim, as the expected values
        // are the old amounts plus the prize.
        var bracket = TournamentPrize.Instance.GetLeague(250)!.prizes[2];
        var before = Holdings();
        Press(TOUR_LEAD_COLLECT);
        Assert.Equal((before.Gems + bracket.Gems, before.Spins + bracket.SpinCount, before.Cards + bracket.CardCount + bracket.LuckyCardCount,
            before.Sponsors + bracket.SponsorCount + bracket.LuckySponsorCount, before.PowerUps + bracket.PowerupCount), Holdings());
        Game.WaitFor<GiftCollectorPopup>();
        Assert.False(Button.button.ActiveSelf);
    }

    [Fact]
    public void AJoinThatFailsAfterThePrestigeIsTold()
    {
        Server.Tournament.Schedule(TimeSpan.Zero, hour, hour);
        // With once set to false the fault stays, so a repeated join would fail too. The prestige
        // itself still goes through.
        Server.Inject(Api.TOURNAMENT_JOIN_ENDPOINT, new Fault.Drop(), once: false);
        Settings.CurrentLevel = PreslessData.Instance.TopLevel = 60;
        Launch(prestiges: 1);
        OpenTournament();
        JoinByPrestige();
        Game.WaitFor<TournamentJoinFailPopup>();
        Game.Picture("tournament-join-failed");
        Assert.False(TournamentManager.IsBusy(TournamentManager.State.TournamentJoin));
    }

    [Fact]
    public void TheInfoTurnsIntoTheTimeoutWhenTheJoinWindowCloses()
    {
        Server.Tournament.Schedule(TimeSpan.Zero, TimeSpan.FromMinutes(1), hour);
        Launch(prestiges: 1);
        OpenTournament();
        Assert.Same(Hud.tournamentInfoPopup, Hud.Current);
        Open(Hud.tournamentAboutPopup);
        Game.Picture("tournament-about");
        Back();
        // One second past the one-minute window. The open info popup must give way to the timeout
        // without a press.
        Game.Clock.Advance(61);
        Game.Run(2);
        Settle();
        Assert.Same(Hud.tournamentTimeoutPopup, Hud.Current);
        Game.Picture("tournament-timeout");
        Back();
        Assert.False(Button.button.ActiveSelf);
    }

    [Fact]
    public void TheBoostSurvivesARestartWithoutTheServerAndEndsOnRetiring()
    {
        Server.Tournament.Schedule(TimeSpan.Zero, hour, hour);
        Launch(prestiges: 1);
        Await<ErrorCode>(done => TournamentManager.JoinTournament(60, 0, 0, (code, _) => done(code)));
        Await<ErrorCode>(done => ServerHandler.UpdateInfo("Pip the Quick", "DE", "fox", 60, 0, done));
        // Signing in fails from here on, so the boost after the restart has to come from what the
        // game saved itself.
        Server.Inject(Api.AUTH_ENDPOINT, new Fault.Drop(), once: false);
        Game.Restart();
        Settle();
        Assert.Equal(1.5, Formular.Instance.AllGoldMultiplier.Value.Value);

        Open(Hud.tournamentLeaderboardPopup);
        Press(TOUR_LEAD_RETIRE);
        Game.Picture("tournament-leave");
        // The first press opens a question whose button has the same text. Press searches the
        // shown popup alone, so this one hits the confirmation.
        Press(TOUR_LEAD_RETIRE);
        Assert.Null(Hud.Current);
        Assert.Equal(1, Formular.Instance.AllGoldMultiplier.Value.Value);
    }

    [Fact]
    public void AClaimWithABadSignatureGrantsNothing()
    {
        Server.Tournament.Schedule(TimeSpan.Zero, hour, hour);
        Launch();
        Assert.False(Button.button.ActiveSelf, "There is no button before the first prestige");
        Await<ErrorCode>(done => TournamentManager.JoinTournament(60, 0, 0, (code, _) => done(code)));
        Game.Clock.Advance(2 * hour.TotalSeconds);
        // The race is over and the claim is answered, but its signature does not match, so the
        // answer is rejected and the gems stay as they were.
        Server.Inject(Api.TOURNAMENT_CLAIM_REWARD_ENDPOINT, new Fault.BadSignature());
        long gems = PreslessData.Instance.Gems;
        Assert.Equal(ErrorCode.ErrorResponseInconsistent, Await<ErrorCode>(done => TournamentManager.ClaimTournamentReward(1, 1, (code, _) => done(code))));
        Assert.Equal(gems, PreslessData.Instance.Gems.Value);
    }

    [Fact]
    public void SimulatedPlayersRaceOnTheirOwnAndNeverShareANumber()
    {
        Server.Tournament.Schedule(TimeSpan.Zero, hour, hour);
        Launch();
        Open(Hud.tourmentDebugPopup);
        Game.Picture("tournament-debug");
        Open(Hud.tournamentTestPopup);
        Game.Click("Add player");
        TournamentTestPopup.Server.CreateAllPlayer(2);
        Settle();
        Game.Run(6);
        Settle();
        Game.Picture("tournament-test");
        // Counting distinct tokens proves two separate senders, however many updates each one
        // sent.
        Assert.Equal(2, Server.Calls.Where(call => call.Endpoint == Api.TOURNAMENT_UPDATE_ENDPOINT).DistinctBy(call => call.Token).Count());

        StubAccount.WriteList(StubAccount.PopupList, []);
        // Takes the numbers from 10000 to 99998 except those that begin with 54. Enlist is asked
        // for the popup list, yet it must also avoid the server list, so its number has to come
        // from the gap.
        StubAccount.WriteList(StubAccount.ServerList, Enumerable.Range(10000, 89999).Select(n => $"{n}").Where(n => !n.StartsWith("54")));
        Assert.StartsWith("54", StubAccount.Enlist(StubAccount.PopupList));
    }

    [Fact]
    public void ARequestIsAnsweredOnceAndLeavesNothingBusyWhenItsSendingOrHandlingFails()
    {
        Launch();
        Assert.True(ServerHandler.Token.Valid);
        const TournamentManager.State fetch = TournamentManager.State.TournamentFetch;
        var answers = new List<ErrorCode>();

        // The sending throws before there is an answer; Request turns that into ErrorUnknown and
        // frees the state.
        TournamentManager.Request<ServerResponse>(fetch, _ => throw new HttpRequestException("no route"), null, (code, _) => answers.Add(code));
        Assert.Equal([ErrorCode.ErrorUnknown], answers);
        Assert.False(TournamentManager.IsBusy(fetch));

        // An answer that comes within the sending, handled by code that throws.
        Assert.Throws<InvalidOperationException>(() => TournamentManager.Request<ServerResponse>(
            fetch, done => done(new ServerResponse()), _ => throw new InvalidOperationException(), (code, _) => answers.Add(code)));
        // The handler's exception reaches the caller, but the callback has still run once: one
        // answer from the failed sending and one from here.
        Assert.Equal(2, answers.Count);
        Assert.False(TournamentManager.IsBusy(fetch));
        Assert.Equal(ErrorCode.ErrorNoTournament, Await<ErrorCode>(done => TournamentManager.GetCurrentTournament((code, _) => done(code))));
    }

    /// <summary>
    /// What a prize can add to, in one tuple so that a single comparison covers it. Cards and
    /// sponsors are summed by level, power-ups by the number owned.
    /// </summary>
    static (long Gems, int Spins, int Cards, int Sponsors, int PowerUps) Holdings() => (PreslessData.Instance.Gems.Value, HourlyGift.Instance.ChipCount,
        CardManager.Instance.Cards.Sum(card => card.Level), PowerUpManager.Instance.SuperPowers.Sum(sponsor => sponsor.Level),
        PowerUpManager.Instance.PowerUps.Sum(powerUp => powerUp.Own));

    void OpenTournament()
    {
        Game.Click(Button.button);
        Settle();
    }

    /// <summary>
    /// Needs the info popup open. The prestige replaces the HUD, so the old one is kept for
    /// comparison: an idle cut scene alone could also mean that the prestige has not begun.
    /// </summary>
    void JoinByPrestige()
    {
        var oldHud = Hud;
        Press(TOUR_INFO_JOIN);
        Game.Picture("tournament-prestige");
        Press(_Keys.CarKeys.PRES_GO);
        Game.RunUntil(() => Hud != oldHud && CutSceneManager.instance.Status == CutSceneStatus.Idle, 30);
        Settle();
        // The prestige offers its share picture a moment later; this player lets it go.
        Game.WaitFor<PopupShare>().OnCloseButtonClicked();
        Settle();
    }
}
