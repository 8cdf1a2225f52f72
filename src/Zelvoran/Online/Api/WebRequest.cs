namespace Zelvoran.Online;

/// <summary>A request ready to send: a POST when it has content, otherwise a GET.</summary>
public sealed class WebRequest(string url, HttpContent? content = null, string? token = null)
{
    public string Url { get; } = url;
    public HttpContent? Content { get; } = content;
    public string? Token { get; } = token;
}
