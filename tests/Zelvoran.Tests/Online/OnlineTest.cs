using Zelvoran.TestServer;

namespace Zelvoran.Tests;

/// <summary>The whole game, connected over real HTTP to a test server that shares its clock.</summary>
public abstract class OnlineTest : IDisposable
{
    protected const string Address = "pip+1@example.org";
    protected const string Password = "vroom";

    static readonly string[] lessons =
    [
        "DoneComic", "DoneGiveGem", "DoneBossRace", "DoneOfflineGold", "DoneTabCar", "DoneTabGenerator", "DoneShowTapTapTap",
        "DoneTabPowerup", "DoneTabCard", "DoneTabMagicTool", "DoneSkill",
    ];

    readonly ApiServer connection;

    /// <summary>Without <paramref name="connected"/> the game is told of no server, though one runs and counts what reaches it.</summary>
    protected OnlineTest(bool connected = true)
    {
        Server = new GameServer(new GameClock(this));
        connection = new ApiServer(Server.Url, timeout: TimeSpan.FromSeconds(5));
        Game = connected ? NewDevice(seed: 1) : new TestGame(seed: 1);
    }

    protected GameServer Server { get; }
    protected TestGame Game { get; private set; }

    protected static HUD1 Hud => Globals.hud;

    static MonoFrame Shown => (MonoFrame)Hud.Current!;

    public void Dispose()
    {
        connection.Dispose();
        Server.Dispose();
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Starts as a player who is past the comic and the tutorial.</summary>
    protected void Launch(int prestiges = 0)
    {
        Array.ForEach(lessons, lesson => BaseSettings.SetBool(lesson, true));
        PreslessData.Instance.PrestigeCount = prestiges;

        // The splash waits for the server's first answers, which take real time.
        Game.BeforeStep = () => SpinWait.SpinUntil(() => connection.InFlight == 0, TimeSpan.FromSeconds(10));
        Game.Launch();
        Game.BeforeStep = null;
        Settle();
    }

    /// <summary>Goes on with a second data folder.</summary>
    protected void SwitchDevice()
    {
        Game.Dispose();
        Game = NewDevice(seed: 2);
        Launch();
    }

    /// <summary>Plays until every request is answered and popups have faded in. The network runs on real time, so game time waits for it.</summary>
    protected void Settle()
    {
        for (int quiet = 0; quiet < 25; quiet++)
        {
            if (connection.InFlight > 0)
                quiet = 0;
            Assert.True(SpinWait.SpinUntil(() => connection.InFlight == 0, TimeSpan.FromSeconds(10)));
            Game.Step();
        }
    }

    protected T Await<T>(Action<Action<T>> start)
    {
        var answers = new List<T>();
        start(answers.Add);
        Settle();
        return Assert.Single(answers);
    }

    protected void Press(string textKey)
    {
        Game.Click(Shown.FindAllInChildren<RippleButton>(includeInactive: false)
            .Single(button => button.FindInChildren<Text>()?.Value == Localizer.Get(textKey)));
        Settle();
    }

    protected void Open(MonoFrame frame)
    {
        Hud.Show(frame, animated: true, null, dismissCurrent: false);
        Settle();
    }

    protected void Back()
    {
        Game.Escape();
        Settle();
    }

    /// <summary>Types into the fields of the open form, from the top.</summary>
    protected void Fill(params string[] values)
    {
        foreach (var (field, value) in Shown.FindAllInChildren<InputField>(includeInactive: false).Zip(values))
        {
            field.Value = "";
            Game.Click(field);
            Game.Type(value);
        }
    }

    /// <summary>Asserts that the open popup shows the text, with the account's address in it if it takes one, and the fillings given.</summary>
    protected static void AssertSays(string textKey, params (string Placeholder, string Value)[] fillings) =>
        Assert.Contains(fillings.Aggregate(AccountMessages.WithEmail(textKey), (text, filling) => text.Replace(filling.Placeholder, filling.Value)),
            Shown.FindAllInChildren<Text>(includeInactive: false).Select(text => text.Value));

    /// <summary>Signs up and confirms the address without the panels.</summary>
    protected void SignUp()
    {
        Assert.Equal(ErrorCode.NoError, Await<ErrorCode>(done => ServerHandler.RegisterEmail(Address, Password, done)));
        OpenValidationLink();
        Assert.True(Await<bool>(done => ServerHandler.CheckValidation((_, validated) => done(validated))));
    }

    protected void OpenValidationLink() => Await<WebReply>(done => Api.Send(new WebRequest(Server.Accounts.Outbox.Last().Text), done));

    TestGame NewDevice(int seed) => new(seed, host => host.With(connection));

    sealed class GameClock(OnlineTest test) : TimeProvider
    {
        public override DateTimeOffset GetUtcNow() => test.Game.Clock.Now;
    }
}
