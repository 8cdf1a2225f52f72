/*
 * Runs a small web server whose requests pass through Handle, Open and Respond. Open checks the
 * signature and unpacks the payload, Respond applies any injected fault, and Answer hands the call
 * to the account or tournament desk or deals with it here. Results are packed and signed, while a
 * Refusal thrown on the way becomes an unsigned error object. A lock lets one call at a time touch
 * the game state.
 */
using System.Collections.Concurrent;
using System.Globalization;
using System.Net;

namespace Zelvoran.TestServer;

/// <summary>The game's web API on loopback, in memory. A fixture for tests and for trying the online features by hand.</summary>
public sealed class GameServer : IDisposable
{
    /// <summary>
    /// These can be fetched without a signature, but only by GET; a POST to the same endpoint must
    /// be signed. The validation link in a mail depends on this, as it carries none.
    /// </summary>
    static readonly string[] unsignedGets = ["time", "status", "cloud", "account/validate", "tournament/current", "tournament/leaderboard"];

    readonly WebApplication app;
    readonly TimeProvider clock;
    readonly Lock gate = new();
    readonly ConcurrentDictionary<string, (Fault Fault, bool Once)> faults = [];

    public GameServer(TimeProvider clock, int port = 0)
    {
        this.clock = clock;
        // The address is passed as a function because it is known only once the app below has
        // started, and with port 0 the system picks the port.
        Accounts = new AccountDesk(() => Url);
        Tournament = new TournamentDesk(clock);

        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        builder.WebHost.UseKestrelCore().ConfigureKestrel(options => options.Listen(IPAddress.Loopback, port));
        app = builder.Build();
        app.Run(Handle);
        app.Start();
    }

    public string Url => app.Urls.First() + "/";
    public AccountDesk Accounts { get; }
    public TournamentDesk Tournament { get; }

    /// <summary>Every call whose envelope could be opened, in order.</summary>
    public ConcurrentQueue<Call> Calls { get; } = [];

    /// <summary>When set, the status announces this version.</summary>
    public (string Name, bool Required)? NewVersion { get; set; }

    /// <summary>
    /// Holds one fault for each endpoint, so a second injection replaces the first. With once set
    /// to false it stays until Heal.
    /// </summary>
    public void Inject(string endpoint, Fault fault, bool once = true) => faults[endpoint] = (fault, once);

    public void Heal() => faults.Clear();

    public void WaitForShutdown() => app.WaitForShutdown();

    public void Dispose() => ((IDisposable)app).Dispose();

    static async Task<Call> Open(string endpoint, HttpRequest request)
    {
        bool isPost = HttpMethods.IsPost(request.Method);
        var form = isPost ? await request.ReadFormAsync() : null;
        // A POST is read from its form alone: a missing form field yields an empty value, not
        // null, so the query is not consulted.
        string? q = form?["q"] ?? request.Query["q"], s = form?["s"] ?? request.Query["s"];
        if (isPost || !unsignedGets.Contains(endpoint))
            Refusal.Unless(q != null && Signer.Sign(q) == s, -2, "Bad signature");

        using var upload = new MemoryStream();
        var file = form?.Files["data"];
        file?.CopyTo(upload);
        // Without a readable "q" the payload holds just "t0" from the query, which is all that the
        // time answer needs.
        var payload = Signer.Unpack(q) ?? new JsonObject { ["t0"] = (string?)request.Query["t0"] };
        // Expects exactly two parts, as in "Token abc". Any other shape gives null, which
        // Authenticate refuses with -1.
        string? token = request.Headers["Authentication"].ToString().Split(' ') is ["Token", var text] ? text : null;
        // Upload stays null when no file was sent, because that is how Answer tells reading the
        // cloud record from storing one. An empty file still counts as an upload.
        return new Call(endpoint, payload, token, file == null ? null : upload.ToArray());
    }

    async Task Handle(HttpContext http)
    {
        string endpoint = http.Request.Path.Value![1..];
        // Taken out before the envelope is opened, so a one-time fault is used up even by a call
        // with a bad signature.
        if (faults.TryGetValue(endpoint, out var injected) && injected.Once)
            faults.TryRemove(endpoint, out _);

        try
        {
            var call = await Open(endpoint, http.Request);
            Calls.Enqueue(call);
            await Respond(http, call, injected.Fault);
        }
        catch (Refusal refusal)
        {
            await http.Response.WriteAsync(new JsonObject { ["e"] = new JsonObject { ["code"] = refusal.Code, ["msg"] = refusal.Message } }.ToJsonString());
        }
    }

    async Task Respond(HttpContext http, Call call, Fault? fault)
    {
        // Most faults end the call here, before Answer, and so leave the game state unchanged
        // though the call is already in Calls. Hold and BadSignature go on and carry it out.
        switch (fault)
        {
            case Fault.Error error:
                throw new Refusal(error.Code, "Injected");
            case Fault.Drop:
                http.Abort();
                return;
            case Fault.NotJson:
                await http.Response.WriteAsync("<html>Back soon</html>");
                return;
            case Fault.WrongKind:
                await http.Response.WriteAsync("""{"r":{"success":"yes"}}""");
                return;
            case Fault.Hold hold:
                // Waits before taking the lock, so other calls are answered meanwhile and this one
                // changes nothing until it is released. A client that hangs up ends the wait.
                await hold.Until.WaitAsync(http.RequestAborted);
                break;
        }

        object answer;
        lock (gate)
            answer = Answer(call);

        // A cloud record goes out as raw bytes, with its signature in a header because there is no
        // JSON around it.
        if (answer is byte[] record)
        {
            http.Response.Headers["Signature"] = Signer.Sign(fault is Fault.BadSignature ? [] : record);
            await http.Response.Body.WriteAsync(record);
            return;
        }

        var result = (JsonObject)answer;
        // Added before packing so that the signature covers it. What is signed is the Base64 text,
        // not the JSON inside.
        result["success"] = 1;
        string packed = Signer.Pack(result);
        await http.Response.WriteAsync(
            new JsonObject { ["r"] = packed, ["signed"] = 1, ["s"] = Signer.Sign(fault is Fault.BadSignature ? "" : packed) }.ToJsonString());
    }

    /// <summary>
    /// The order matters for "cloud": the case without an upload reads the record, and the next one
    /// stores it. Tournament calls are authenticated here, account calls by the desk itself.
    /// </summary>
    object Answer(Call call) => call.Endpoint switch
    {
        "time" => Times(call),
        "status" => Status(call),
        "stats" or "rate" or "feedback" or "crash" => new JsonObject(),
        "cloud" when call.Upload == null => Accounts.Authenticate(call.Token).CloudRecord ?? throw new Refusal(25, "No cloud record"),
        "cloud" => Store(call, Accounts.Authenticate(call.Token)),
        _ when call.Endpoint.StartsWith("tournament/", StringComparison.Ordinal) => Tournament.Answer(call, Accounts.Authenticate(call.Token)),
        _ => Accounts.Answer(call),
    };

    static JsonObject Store(Call call, Account account)
    {
        // Checks the bytes before they replace the old record, so a mismatch leaves that one in
        // place.
        Refusal.Unless(Signer.Sign(call.Upload!) == call.Text("signature"), -2, "The record does not match its signature");
        account.CloudRecord = call.Upload;
        return [];
    }

    JsonObject Times(Call call) => new()
    {
        ["t0"] = call.Payload["t0"]?.ToString(),
        ["t1"] = clock.GetUtcNow().ToUnixTimeSeconds().ToString(CultureInfo.InvariantCulture),
    };

    JsonObject Status(Call call)
    {
        var status = new JsonObject { ["t"] = Times(call) };
        // The announced code is one above the caller's own, so a game that sends 7 is told of 8
        // and sees an update whatever its version. "v" is required only while NewVersion is set.
        if (NewVersion is var (name, required))
            status["v"] = new JsonObject { ["name"] = name, ["code"] = call.Number("v") + 1, ["required"] = required ? "true" : "false" };
        return status;
    }
}
