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
        for (int i = 0; i < 300 && answers.Count == 0; i++)
        {
            Thread.Sleep(10);
            game.Step();
        }

        Assert.Equal(ErrorCode.ErrorNetwork, Assert.Single(answers).Result);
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
