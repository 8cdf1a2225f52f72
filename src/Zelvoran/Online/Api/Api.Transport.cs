/*
 * Carries the API's requests from building to typed answer, and plain downloads beside them. Get
 * and Post build a request, the generic Send parses the reply, and the private Send at the centre
 * runs the exchange and reports its end. Failures travel the same way as replies, so callers need
 * only one callback. Dump writes maps for the log with credentials masked.
 */
using System.Globalization;
using System.Text;

namespace Zelvoran.Online;

public static partial class Api
{
    // "q" and an unread "r" are Base64 texts that may hold any of the others.
    private static readonly HashSet<string> secretKeys = ["token", "fb_token", "password", "new_password", "key", "signature", "s", "q", "r"];

    public static WebRequest HttpGetRequest(string endpoint, string? query, string? token) => Request(endpoint, query, null, token);

    public static WebRequest HttpPostRequest(string endpoint, string? query, Dictionary<string, string> fields, string? token) =>
        Request(endpoint, query, new FormUrlEncodedContent(fields), token);

    /// <summary>Sends the request, if there is a server. One that is cut short by <see cref="Executor.StopAll"/> ends as a network error.</summary>
    public static void Send(WebRequest request, Action<WebReply> completion) => Send(ApiServer.Current, request, completion);

    /// <summary>A plain GET outside the API. An address that is not configured, or not safe, ends as a network error.</summary>
    public static void Download(string url, Action<WebReply> completion)
    {
        // A refused address leaves host null, which Send answers with the "No Server" failure.
        var host = ApiServer.IsTrusted(url) ? new ApiServer(url) : null;
        Send(host, new WebRequest(url), reply =>
        {
            // Each download has its own ApiServer, released here on success, failure and
            // interruption alike, before the caller's code runs.
            host?.Dispose();
            completion(reply);
        });
    }

    private static void Send(ApiServer? server, WebRequest request, Action<WebReply> completion)
    {
        var cancel = new CancellationTokenSource();
        // Without a server the task is already complete, so that failure takes the same path as a
        // real reply.
        var exchange = server?.Exchange(request, cancel.Token) ?? Task.FromResult(WebReply.Failure("No Server"));
        bool answered = false;
        Executor.Watch(DoSend(), () =>
        {
            cancel.Cancel();
            // Reached without an answer when the wait is stopped early. The flag keeps the
            // completion from running twice.
            if (!answered)
                completion(WebReply.Failure("Request interrupted"));
        });

        IEnumerator DoSend()
        {
            yield return Wait.Until(() => exchange.IsCompleted);
            // Set before the completion runs, so that stopping the executor from inside it cannot
            // bring a second answer.
            answered = true;
            completion(exchange.Result);
        }
    }

    /// <summary>A map as indented text for the log, without its credentials.</summary>
    public static string Dump(Dictionary<string, object?> data, int indent = 0)
    {
        var text = new StringBuilder();
        Dump(data, indent, text);
        return text.ToString();
    }

    /// <summary>
    /// Nested maps are written one tab deeper. At indent 0, a map "user" holding id 7 gives "user:"
    /// and then a tabbed " id = &lt;Int32&gt;7".
    /// </summary>
    public static void Dump(Dictionary<string, object?> data, int indent, StringBuilder text)
    {
        foreach (var (key, value) in data)
        {
            if (value is Dictionary<string, object?> inner)
            {
                text.Append('\t', indent).Append(key).Append(":\n");
                Dump(inner, indent + 1, text);
            }
            else if (value == null)
            {
                Log.Info(key);
            }
            else
            {
                // Masks by key name and still shows the type. A new credential field must be added
                // to secretKeys to be covered.
                object shown = secretKeys.Contains(key) ? "(redacted)" : value;
                text.Append('\t', indent).Append(CultureInfo.InvariantCulture, $" {key} = <{value.GetType().Name}>{shown}\n");
            }
        }
    }

    /// <summary>
    /// A null query leaves a bare "?" at the end of the address. An empty token becomes null, so
    /// both mean a request without one.
    /// </summary>
    private static WebRequest Request(string endpoint, string? query, HttpContent? content, string? token) =>
        new($"{URL}{endpoint}?{query}", content, string.IsNullOrEmpty(token) ? null : token);

    private static void Get<T>(string endpoint, string? query, string? token, Action<T>? callback) where T : ServerResponse, new() =>
        Send(HttpGetRequest(endpoint, query, token), callback);

    private static void Post<T>(string endpoint, ServerRequest envelope, string? token, Action<T>? callback) where T : ServerResponse, new() =>
        Send(HttpPostRequest(endpoint, null, envelope.SignedData, token), callback);

    /// <summary>
    /// With a null callback the request is still sent and its reply dropped unparsed.
    /// </summary>
    private static void Send<T>(WebRequest request, Action<T>? callback) where T : ServerResponse, new() =>
        Send(request, (WebReply reply) => callback?.Invoke(ServerResponse.From<T>(reply)));
}
