/*
 * Signs messages with HMAC-SHA1 and converts payloads between JSON and Base64 text. The key is
 * derived once, on first use, from two settings in an embedded resource.
 */
using System.Security.Cryptography;
using System.Text;

namespace Zelvoran.TestServer;

/// <summary>The server's own signing, written apart from the game's so that a mistake in either shows.</summary>
static class Signer
{
    static readonly byte[] key = DeriveKey();

    public static string Sign(byte[] message)
    {
        using var mac = new HMACSHA1(key);
        return Convert.ToBase64String(mac.ComputeHash(message));
    }

    public static string Sign(string message) => Sign(Encoding.UTF8.GetBytes(message));

    public static string Pack(JsonNode json) => Convert.ToBase64String(Encoding.UTF8.GetBytes(json.ToJsonString()));

    /// <summary>
    /// Returns null for text that is missing, not Base64, not JSON, or JSON other than an object,
    /// so callers have one case to handle. It checks no signature.
    /// </summary>
    public static JsonObject? Unpack(string? text)
    {
        try
        {
            return JsonNode.Parse(Convert.FromBase64String(text ?? "")) as JsonObject;
        }
        catch (Exception e) when (e is FormatException or System.Text.Json.JsonException)
        {
            return null;
        }
    }

    static byte[] DeriveKey()
    {
        var settings = JsonNode.Parse(typeof(Signer).Assembly.GetManifestResourceStream("Deployment.json")!)!;
        using var mac = new HMACSHA256(Encoding.UTF8.GetBytes((string)settings["signingKey1"]!));
        // HMAC-SHA256 gives 32 bytes, of which the first 16 become the signing key.
        return mac.ComputeHash(Encoding.UTF8.GetBytes((string)settings["signingKey2"]!))[..16];
    }
}
