/*
 * Puts the game in front of a loopback listener that accepts connections and sends nothing, so a
 * request ends by the client's 300 ms time-out or by being interrupted. The constructor starts the
 * listener first because the server address needs its port, and AcceptForever then collects the
 * sockets in callers. Time-outs run on real time while answers reach the game through its steps,
 * so the waiting loops sleep and step in turn.
 */
using System.Net;
using System.Net.Sockets;

namespace Zelvoran.Tests;

/// <summary>A server that takes the connection and never answers.</summary>
public sealed class StalledServerTests : IDisposable
{
    readonly TcpListener silent = new(IPAddress.Loopback, 0);
    readonly List<Socket> callers = [];
    readonly ApiServer server;
    readonly TestGame game;

    public StalledServerTests()
    {
        silent.Start();
        server = new ApiServer($"http://127.0.0.1:{((IPEndPoint)silent.LocalEndpoint).Port}/", TimeSpan.FromMilliseconds(300));
        game = new TestGame(offerServices: host => host.With(server));
        _ = AcceptForever();
    }

    public void Dispose()
    {
        game.Dispose();
        server.Dispose();
        silent.Stop();
        callers.ForEach(socket => socket.Dispose());
    }

    [Fact]
    public void AStalledAnswerEndsAsANetworkErrorWithoutARetry()
    {
        var answers = new List<ServerResponse>();
        Api.Status(answers.Add, token: null);
        // At most 300 rounds of 10 ms, about 3 s or ten times the time-out.
        for (int i = 0; i < 300 && answers.Count == 0; i++)
        {
            Thread.Sleep(10);
            game.Step();
        }

        Assert.Equal(ErrorCode.ErrorNetwork, Assert.Single(answers).Result);
        // Another second of game time gives a second answer or a retry the chance to show; one
        // caller means one connection.
        game.Run(1);
        Assert.Single(answers);
        Assert.Single(callers);
    }

    [Fact]
    public void ARequestCutShortByStoppingTheRoutinesIsStillAnswered()
    {
        var answers = new List<ServerResponse>();
        Api.Rate(5, answers.Add, token: null);
        game.Step();
        Executor.StopAll();
        game.Step();
        Assert.Equal((ErrorCode.ErrorNetwork, "Request interrupted"), (Assert.Single(answers).Result, answers[0].NetworkError));
        game.Run(1);
        Assert.Single(answers);
    }

    [Fact]
    public void TheSupportFormWaitsForItsAnswerThroughTheBackKeyAndThenSaysItWasNotSent()
    {
        // The start waits for the server's time-outs, which run on the wall clock.
        game.BeforeStep = () => Thread.Sleep(2);
        game.Launch().SkipComic();
        game.BeforeStep = null;
        game.Run(1);
        Globals.hud.ShowFeedbackPopup();
        game.Run(0.5);
        var form = game.Find<FeedbackPopup>();
        (form.emailInput.Value, form.commentInput.Value) = ("pat@mail.io", "Rattles at 200");
        game.Click(form.dropdown!);
        game.Click(Localizer.Get("SUP.ISSUE2"));
        game.Click(form.submit);
        // While the request is pending, the back key must leave the form open.
        game.Escape();
        Assert.Same(form, Globals.hud.Current);

        for (int i = 0; i < 300 && !game.Texts.Contains(Localizer.Get("ACCOUNT.NETWORK_ERROR")); i++)
        {
            Thread.Sleep(10);
            game.Step();
        }
        Assert.Contains(Localizer.Get("ACCOUNT.NETWORK_ERROR"), game.Texts);
        Assert.True(form.Dismissable);
    }

    /// <summary>
    /// Keeps each socket referenced and open until Dispose. Stopping the listener makes the pending
    /// accept throw, which is the normal end of this loop.
    /// </summary>
    async Task AcceptForever()
    {
        try
        {
            while (true)
            {
                var socket = await silent.AcceptSocketAsync();
                lock (callers)
                    callers.Add(socket);
            }
        }
        catch (Exception e) when (e is SocketException or ObjectDisposedException)
        {
        }
    }
}
