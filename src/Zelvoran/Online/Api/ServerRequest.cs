/*
 * Adds a nonce to a payload, encodes it and signs it once, when constructed; the properties then
 * offer the same Q and S in the forms that GET and POST calls need.
 */
using System.Globalization;

namespace Zelvoran.Online;

/// <summary>A payload sealed for sending: its JSON in Base64, and the signature of that text.</summary>
public sealed class ServerRequest
{
    public ServerRequest(Dictionary<string, object?> payload)
    {
        // Changes the caller's map, and has to happen before the encoding so that the signature
        // covers the nonce.
        payload["nonce"] = (Chance.Value * 100).ToString("G7", CultureInfo.InvariantCulture);
        Q = CryptoUtils.Base64Encode(JsonMap.Write(payload));
        S = CryptoUtils.Sign(Q);
    }

    public string Q { get; }
    public string S { get; }
    /// <summary>
    /// Base64 may contain "+", "/" and "=", which need escaping; a bare "+" in a query is commonly
    /// read as a space.
    /// </summary>
    public string Query => $"q={Uri.EscapeDataString(Q)}";
    public string SignedQuery => $"{Query}&s={Uri.EscapeDataString(S)}";
    public Dictionary<string, string> SignedData => new() { ["q"] = Q, ["s"] = S };
    public Dictionary<string, string> Data => new() { ["q"] = Q };
    public Dictionary<string, object?>? DecodedQ => JsonMap.Parse(CryptoUtils.Base64Decode(Q));

    public string Dump() => Api.Dump(DecodedQ ?? []);
}
