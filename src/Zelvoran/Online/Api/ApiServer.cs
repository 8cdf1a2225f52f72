namespace Zelvoran.Online;

/// <summary>The game's server, reached over HTTP. A host that offers none leaves the game offline.</summary>
public sealed class ApiServer : IDisposable
{
    private readonly HttpClient client;
    private int inFlight;

    /// <exception cref="ArgumentException">The address is neither https nor http on this machine.</exception>
    public ApiServer(string baseUrl, TimeSpan? timeout = null)
    {
        if (!IsTrusted(baseUrl))
            throw new ArgumentException("The server needs an https address, or an http address on this machine.");
        BaseUrl = baseUrl.EndsWith('/') ? baseUrl : baseUrl + "/";

        // A redirect would carry the token to an address that nobody checked.
        client = new HttpClient(new SocketsHttpHandler { AllowAutoRedirect = false, UseCookies = false, UseProxy = !new Uri(baseUrl).IsLoopback })
        {
            Timeout = timeout ?? TimeSpan.FromSeconds(10),
            MaxResponseContentBufferSize = SaveCodec.MaxBytes,
        };
    }

    public static ApiServer? Current => Application.Service<ApiServer>();

    public string BaseUrl { get; }

    /// <summary>How many exchanges have not ended yet.</summary>
    public int InFlight => Volatile.Read(ref inFlight);

    public static bool IsTrusted(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var uri) && (uri.Scheme == "https" || (uri.Scheme == "http" && uri.IsLoopback));

    public void Dispose() => client.Dispose();

    /// <summary>Runs off the main thread and never throws: a failure is a reply too.</summary>
    internal Task<WebReply> Exchange(WebRequest request, CancellationToken cancel)
    {
        Interlocked.Increment(ref inFlight);
        var exchange = Task.Run(() => Ask(request, cancel));
        exchange.ContinueWith(_ => Interlocked.Decrement(ref inFlight));
        return exchange;
    }

    private async Task<WebReply> Ask(WebRequest request, CancellationToken cancel)
    {
        try
        {
            using var message = new HttpRequestMessage(request.Content == null ? HttpMethod.Get : HttpMethod.Post, request.Url);
            message.Content = request.Content;
            if (request.Token != null)
                message.Headers.Add("Authentication", $"Token {request.Token}");

            using var answer = await client.SendAsync(message, cancel);
            string? signature = answer.Headers.TryGetValues("Signature", out var values) ? values.First() : null;
            return new WebReply((int)answer.StatusCode, await answer.Content.ReadAsByteArrayAsync(cancel), signature);
        }
        catch (Exception e)
        {
            return WebReply.Failure(e.Message);
        }
    }
}
