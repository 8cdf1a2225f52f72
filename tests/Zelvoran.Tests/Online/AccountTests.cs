/*
 * Drives the account forms and the ServerHandler calls behind them against a test server that can
 * be told to fail. Most tests launch the game, sign up through the shared helper, then press
 * buttons by their text key and check the message shown, the calls the server recorded or the
 * credentials kept. Injected faults with once: false stay in force until healed or replaced, so
 * the order of Inject, Press and Heal matters. The later tests skip the forms and await
 * ServerHandler directly, to pin down error codes, busy states and what a restart keeps.
 */
using Zelvoran.TestServer;
using static Zelvoran.UI._Keys.MainSceneKeys;
using static Zelvoran.UI._Keys.SettingKeys;

namespace Zelvoran.Tests;

public class AccountTests : OnlineTest
{
    /// <summary>
    /// Pairs each way an answer can go wrong with the code the caller must receive. Unreadable and
    /// wrongly shaped answers share ErrorUnknown, while a bad signature and a dropped connection
    /// keep codes of their own.
    /// </summary>
    static readonly (Fault Fault, ErrorCode Result)[] faults =
    [
        (new Fault.Error(3), ErrorCode.ErrorServerError),
        (new Fault.BadSignature(), ErrorCode.ErrorResponseInconsistent),
        (new Fault.NotJson(), ErrorCode.ErrorUnknown),
        (new Fault.WrongKind(), ErrorCode.ErrorUnknown),
        (new Fault.Drop(), ErrorCode.ErrorNetwork),
    ];

    static long Gems => PreslessData.Instance.Gems;

    [Fact]
    public void APlayerSignsUpConfirmsChangesThePasswordAndLogsOutAndIn()
    {
        Launch();
        long gems = Gems;
        Open(Hud.accountSettingPanel);
        Game.Picture("account-options");
        Press(ACCOUNT_SIGNUP_EMAIL);
        Fill("a.very.long.name.for.a.racer@faraway-mail.example.com");
        Game.Picture("account-create-long-address");
        // Four characters are one short of the sign-up minimum of 5. The password forms further
        // down accept 4, so the two limits have to be checked separately.
        Fill(Address, "1234");
        Press(SUP_SUBMIT);
        AssertAsksForAtLeast(5);
        Game.Picture("account-create");

        // The drop must last beyond one request, so that a repeated attempt by the client could
        // not succeed before Heal.
        Server.Inject(Api.REGISTER_ENDPOINT, new Fault.Drop(), once: false);
        Fill(Address, Password);
        Press(SUP_SUBMIT);
        AssertSays(ACCOUNT_NETWORK_ERROR);
        Server.Heal();
        Back();
        // Nothing is filled in again: the form has to keep its address and password after a
        // network error for this second submit to succeed.
        Press(SUP_SUBMIT);
        AssertSays(ACCOUNT_REGISTER_SUCCESS);
        Assert.NotNull(Server.Accounts.WithEmail(Address)!.CloudRecord);

        Back();
        Game.Picture("account-validation");
        Press(ACCOUNT_CHECK_VALIDATE);
        AssertSays(ACCOUNT_NOT_VERIFIED);
        OpenValidationLink();
        Back();
        Press(ACCOUNT_CHECK_VALIDATE);
        // The 75 gems are paid when the check finds the address validated. The earlier check, made
        // before the link was opened, ended in the not-verified message instead.
        Assert.Equal(gems + 75, Gems);

        Back();
        Game.Picture("account-info");
        Press(ACCOUNT_CHANGE_PASSWORD);
        Fill(Password, "zoo", "zoo");
        Press(SUP_SUBMIT);
        AssertAsksForAtLeast(4);
        Game.Picture("account-change-password");
        // Both new entries have the required 4 characters, so the length rule passes and only the
        // mismatch is left to report.
        Fill(Password, "zoom", "zoon");
        Press(SUP_SUBMIT);
        AssertSays(ACCOUNT_PASSWORD_NOTMATCH);
        Fill(Password, "zoom", "zoom");
        Press(SUP_SUBMIT);
        AssertSays(ACCOUNT_CHANGE_PASSWORD_SUCCESS);

        Back();
        Press("UI.LOG_OUT");
        Press(ACCOUNT_IMPORT_PROGRESS);
        Game.Picture("account-import");
        Press(ACCOUNT_SIGNIN_EMAIL);
        // This is the password from before the change, so the server has to refuse it. "zoo" then
        // fails on its length, and "zoom" is the one that works.
        Fill(Address, Password);
        Game.Picture("account-login");
        Press(ACCOUNT_LOGIN);
        AssertSays(ACCOUNT_LOGIN_ERROR);
        Back();
        Fill(Address, "zoo");
        Press(ACCOUNT_LOGIN);
        AssertAsksForAtLeast(4);
        Fill(Address, "zoom");
        Press(ACCOUNT_LOGIN);
        Game.Picture("account-warning");
        // The first press brought up the warning pictured above; pressing the same key again
        // confirms it and leads on to the restore question.
        Press(ACCOUNT_LOGIN);
        Assert.Same(Hud.cloudRestoreConfirm, Hud.Current);
    }

    /// <summary>The bubble of a password that is too short, which names the shortest length of its form.</summary>
    static void AssertAsksForAtLeast(int characters) => AssertSays(ACCOUNT_PASSWORD_NOTVALID, ("{X}", $"{characters}"));

    [Fact]
    public void AFormRefusesABadAddressFirstAndSendsATakenOneToTheLogin()
    {
        Launch();
        SignUp();
        Open(Hud.createAccountPanel);
        // Counted after the sign-up, so the comparisons below see just the calls made by this
        // form.
        int calls = Server.Calls.Count;
        // The cases are an empty address, a domain without a dot, a last label of one letter, and
        // a space where the @ belongs.
        foreach (string address in (string[])["", "pip@example", "pip@example.o", "pip example.org"])
        {
            // The password is too short as well, which gives the form two faults to choose from.
            // The address must be the one reported, and the password message must not appear
            // beside it.
            Fill(address, "1");
            Press(SUP_SUBMIT);
            AssertSays(ACCOUNT_EMAIL_NOTVALID);
            Assert.DoesNotContain(Localizer.Get(ACCOUNT_PASSWORD_NOTVALID).Replace("{X}", "5"), Game.Texts);
        }

        Assert.Equal(calls, Server.Calls.Count);
        Fill(Address, Password);
        Press(SUP_SUBMIT);
        AssertSays(ACCOUNT_USER_EXISTS);
        // Whether an address is taken is known to the server alone, so this attempt costs exactly
        // one call, unlike the refusals above.
        Assert.Equal(calls + 1, Server.Calls.Count);
        Press(BT_OK);
        Assert.Same(Hud.accountLoginPanel, Hud.Current);
    }

    [Fact]
    public void EveryFormTakesAUsualAddressAndPointsAtAFaultClearOfItsFields()
    {
        Launch();
        // The third value is the shortest password the form accepts. Zero marks the reset form,
        // which has no password rule to stop at and so takes the server branch below.
        foreach (var (form, submit, shortest, picture) in new (AccountForm, string, int, string)[]
                 {
                     (Hud.createAccountPanel, SUP_SUBMIT, 5, "account-create"), (Hud.accountLoginPanel, ACCOUNT_LOGIN, 4, "account-login"),
                     (Hud.resetPasswordPanel, SUP_SUBMIT, 0, "account-reset"),
                 })
        {
            Open(form);
            Fill("pip@example.o", "1");
            Press(submit);
            AssertSays(ACCOUNT_EMAIL_NOTVALID);
            FormNotes.AssertCoversNothing(form, form.errorNotification);
            Game.Picture($"{picture}-address-refused");
            foreach (string address in FormNotes.UsualAddresses)
            {
                // The one-character password keeps the sign-up and login forms from sending
                // anything: once the address passes, they stop at the length message, which proves
                // the address was accepted.
                Fill(address, "1");
                Press(submit);
                if (shortest > 0)
                {
                    // The address is taken, so the form goes on to the password.
                    AssertAsksForAtLeast(shortest);
                    FormNotes.AssertCoversNothing(form, form.errorNotification);
                    Game.Picture($"{picture}-address-taken");
                }
                else
                {
                    // No account has the address: it goes to the server, which says so.
                    Assert.Equal(address, Server.Calls.Last().Text("email"));
                    AssertSays(ACCOUNT_UNKNOW_ERROR);
                    Back();
                }
            }

            // Closes the panels so that the next form opens on a clear screen, with no bubble left
            // from this one.
            Hud.DismissAllFrames();
            Settle();
        }
    }

    [Fact]
    public void AnAddressPastedWithSpacesAroundItIsSentAndKeptWithoutThem()
    {
        Launch();
        // The trailing part holds a no-break space as well as a plain one, so trimming ordinary
        // spaces alone would not pass.
        string pasted = $"  {Address}\u00a0 ";
        Open(Hud.createAccountPanel);
        Fill(pasted, Password);
        Press(SUP_SUBMIT);
        AssertSays(ACCOUNT_REGISTER_SUCCESS);
        Assert.Equal(Address, ServerHandler.Email);

        Hud.DismissAllFrames();
        Open(Hud.accountLoginPanel);
        Fill(pasted, Password);
        Press(ACCOUNT_LOGIN);
        // The second press confirms the warning that the first one raises.
        Press(ACCOUNT_LOGIN);
        Assert.Same(Hud.cloudRestoreConfirm, Hud.Current);

        Hud.DismissAllFrames();
        Open(Hud.resetPasswordPanel);
        Fill(pasted);
        Press(SUP_SUBMIT);
        AssertSays(ACCOUNT_CHECK_EMAIL);

        // Keeps account calls that carry an address. The query is deferred and runs again for each
        // assertion below, so no request should be made between them.
        var sent = Server.Calls.Where(call => call.Endpoint.StartsWith("account/", StringComparison.Ordinal) && call.Payload.ContainsKey("email"));
        // The order counts too: check-login belongs to the first press on the login form, and the
        // login after it to the confirming press.
        Assert.Equal(["account/register", "account/login", "account/check-login", "account/login", "account/reset"], sent.Select(call => call.Endpoint));
        Assert.All(sent, call => Assert.Equal(Address, call.Text("email")));
        Assert.Equal(Address, ServerHandler.Email);
    }

    [Fact]
    public void TheSocialBonusIsForANewUserOnlyAndTheDialogCanBeCancelled()
    {
        Launch();
        long gems = Gems;
        Globals.menu.tab.tabBar.PressTabPowerUpBtn();
        Settle();
        Assert.True(Game.IsShowing<SiginUpFreeGem>());
        Game.Picture("shop-free-gems");
        Open(Hud.accountSettingPanel);
        Press(ACCOUNT_SIGNUP_FB);
        Game.Picture("account-social-dialog");
        // Cancelling must still answer the pending sign-in, here with the general error, or the
        // panel would wait on it.
        Press(BT_CANCEL);
        AssertSays(ACCOUNT_UNKNOW_ERROR);
        Back();

        SignInAs("Pip");
        AssertSays(ACCOUNT_LOGIN_SUCCESS);
        Back();
        Assert.False(Game.IsShowing<SiginUpFreeGem>());
        Game.Picture("account-social");
        Press("UI.LOG_OUT");
        SignInAs("Pip");
        // Signing in a second time meets an existing account, so it needs the extra confirmation
        // that the first sign-in did not.
        Press(ACCOUNT_LOGIN);
        Assert.Same(Hud.cloudRestoreConfirm, Hud.Current);
        // The bonus is 100 in total after two sign-ins, so the second one paid nothing.
        Assert.Equal(gems + 100, Gems);

        Back();
        Press("UI.DELETE_ACCOUNT");
        AssertSays(ACCOUNT_INTRO);

        void SignInAs(string name)
        {
            Press(ACCOUNT_SIGNUP_FB);
            Fill(name);
            Press(BT_OK);
        }
    }

    [Fact]
    public void NoFaultStoresAnythingOrLeavesAnActionBusy()
    {
        Launch();
        SignUp();
        // Joins the stored credentials into one string, so that a change to any of the four parts
        // shows up in a single comparison.
        string stored = Stored();
        foreach (var (fault, expected) in faults)
        {
            // There is no Heal between rounds; the fault injected for an endpoint has to take the
            // place of the one from the round before.
            foreach (string endpoint in (string[])[Api.REGISTER_ENDPOINT, Api.UPDATE_INFO_ENDPOINT, Api.CHANGE_PASSWORD_ENDPOINT, Api.AUTH_ENDPOINT])
                Server.Inject(endpoint, fault, once: false);
            // Each action runs once per fault. Had the round before left it busy, the answer would
            // be ErrorActionInProgress and not the expected code.
            Assert.Equal(expected, Await<ErrorCode>(done => ServerHandler.RegisterEmail($"{expected}@example.org", Password, done)));
            Assert.Equal(expected, Await<ErrorCode>(done => ServerHandler.UpdateInfo("Somebody", "DE", "fox", 1, 1, done)));
            Assert.Equal(expected, Await<ErrorCode>(done => ServerHandler.ChangePassword(Password, "changed", done)));
            Assert.Equal(expected, Await<ErrorCode>(ServerHandler.Auth));
            Assert.Equal(stored, Stored());
        }

        static string Stored() => ServerHandler.Email + ServerHandler.Password + ServerHandler.TokenString + ServerHandler.Token.Name;
    }

    [Fact]
    public void AHeldAnswerEndsAsANetworkErrorByTimeOutOrWhenRoutinesStop()
    {
        // The task is never completed, so the server holds this answer for good and only the
        // client can end the wait.
        Server.Inject(Api.ANONYMOUS_LOGIN_ENDPOINT, new Fault.Hold(new TaskCompletionSource().Task), once: false);
        var answers = new List<ErrorCode>();
        ServerHandler.LoginAnonymous(answers.Add);
        ServerHandler.LoginAnonymous(answers.Add);
        Executor.StopAll();
        Game.Step();
        // The second call is refused while the first is pending, so its answer comes first in the
        // list. The first call ends only when its routine is stopped.
        Assert.Equal([ErrorCode.ErrorActionInProgress, ErrorCode.ErrorNetwork], answers);

        using var impatient = new ApiServer(Server.Url, timeout: TimeSpan.FromMilliseconds(100));
        using var game = new TestGame(offerServices: host => host.With(impatient));
        ServerHandler.LoginAnonymous(answers.Add);
        // The timeout of 100 milliseconds runs in real time, not in game frames, so the test waits
        // for the request to end before it steps the game to deliver the answer.
        SpinWait.SpinUntil(() => impatient.InFlight == 0, TimeSpan.FromSeconds(10));
        game.Step(2);
        // Skips the two answers checked above; exactly one more must have arrived.
        Assert.Equal(ErrorCode.ErrorNetwork, Assert.Single(answers[2..]));
    }

    [Fact]
    public void CredentialsSurviveARestartButAreNeverInTheClear()
    {
        Launch();
        SignUp();
        // Taken before the restart, for comparison afterwards. The first 60 characters of the
        // token are enough to recognise it, and the slice throws if the token is shorter.
        string[] secrets = [ServerHandler.Password, ServerHandler.TokenString[..60], Password];
        Game.Restart();
        Settle();
        Assert.Equal((Address, secrets[0]), (ServerHandler.Token.Email, ServerHandler.Password));

        // Searches the text of the files directly in the data folder together with the log
        // messages, so a secret leaking into either one fails the test.
        string everything = string.Concat(Directory.GetFiles(Game.DataFolder).Select(File.ReadAllText).Concat(Game.Log.Select(line => line.Message)));
        Assert.All(secrets, secret => Assert.DoesNotContain(secret, everything));
        // Unix file modes do not exist on Windows. Elsewhere the key file must be readable and
        // writable by its owner, with no other bit set.
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(Path.Combine(Game.DataFolder, "credentials.key")));
    }

    [Fact]
    public void ALoginElsewhereLogsThisDeviceOutAtItsNextStart()
    {
        Launch();
        SignUp();
        // Goes through Api and not ServerHandler, so the server sees a new login while this device
        // still holds its old token. This layer takes the MD5 of the password, not the password.
        Await<LoginResponse>(done => Api.LoginEmail(Address, CryptoUtils.Md5(Password), done));
        Game.Restart();
        Settle();
        Assert.False(ServerHandler.Token.Valid);
        AssertSays(ACCOUNT_KICKOUT_NOTI);
        Game.Picture("account-kicked-out");
    }
}
