using System.Text;

namespace Zelvoran.Online;

/// <summary>How an exchange ended: with an HTTP answer, or with a failure below HTTP.</summary>
public sealed record WebReply(int Status, byte[]? Bytes, string? Signature = null, string? NetworkError = null)
{
    public static WebReply Failure(string reason) => new(0, null, NetworkError: reason);

    public string? GetResponseBody() => Bytes == null ? null : Encoding.UTF8.GetString(Bytes);

    public Dictionary<string, object?>? GetJsonResponse() => JsonMap.Parse(GetResponseBody());
}
