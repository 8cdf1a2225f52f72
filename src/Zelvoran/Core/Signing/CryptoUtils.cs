using System.Security.Cryptography;
using System.Text;

namespace Zelvoran.Core;

/// <summary>Signs what goes to and comes from the server, and hashes the way the server expects.</summary>
public static class CryptoUtils
{
    public static byte[] Secret1 => Secret(Deployment.Current.signingKey1, Deployment.Current.signingKey2);

    /// <summary>The server knows one key only, so the second is built from the same two texts.</summary>
    public static byte[] Secret2 => Secret1;

    /// <summary>Builds a key as long as <paramref name="k1"/> (at most 32 bytes) from the two texts.</summary>
    public static byte[] Secret(string k1, string k2) => HMACSHA256.HashData(Utf8(k1), Utf8(k2))[..Math.Min(k1.Length, 32)];

    public static string Sign(byte[] key, byte[] message) => Convert.ToBase64String(HMACSHA1.HashData(key, message));
    public static string Sign(byte[] key, Stream stream) => Convert.ToBase64String(HMACSHA1.HashData(key, stream));
    public static string Sign(byte[] key, string message) => Sign(key, Utf8(message));
    public static string Sign(string key, byte[] message) => Sign(Utf8(key), message);
    public static string Sign(string key, string message) => Sign(Utf8(key), message);
    public static string Sign(byte[] message) => Sign(Secret1, message);
    public static string Sign(Stream stream) => Sign(Secret1, stream);
    public static string Sign(string message) => Sign(Secret1, message);

    /// <summary>Whether a signature is the one of the message, compared in constant time.</summary>
    public static bool Verify(byte[] message, string? signature) =>
        signature != null && CryptographicOperations.FixedTimeEquals(Utf8(Sign(message)), Utf8(signature));

    public static string Md5(string message) => Md5(Utf8(message));
    public static string Md5(byte[] message) => Convert.ToHexStringLower(MD5.HashData(message));
    public static string Base64Encode(string str) => Convert.ToBase64String(Utf8(str));
    public static string Base64Decode(string str) => Encoding.UTF8.GetString(Convert.FromBase64String(str));

    private static byte[] Utf8(string text) => Encoding.UTF8.GetBytes(text);
}
