using System.Security.Cryptography;
using System.Text.Json;

namespace Zelvoran.Online;

/// <summary>Preferences for credentials: encrypted under a random key, in files that only this user can read.</summary>
public static class ProtectedPrefs
{
    private const int KeySize = 32;
    private const int NonceSize = 12;
    private const int TagSize = 16;

    private static Dictionary<string, string>? values;
    private static bool changed;

    private static string KeyPath => FileUtils.GetDocumentPath("credentials.key");
    private static string DataPath => FileUtils.GetDocumentPath("credentials.dat");
    private static Dictionary<string, string> Values => values ??= Read();

    public static string GetString(string key)
    {
        // Earlier versions kept credentials in the plain preferences.
        if (Prefs.HasKey(key))
        {
            // Taken once: after a failed save a newer value may have been set since.
            if (!Values.ContainsKey(key))
                SetString(key, Prefs.GetString(key));

            // The plain copy goes only once the encrypted one is on disk.
            if (Save())
            {
                Prefs.DeleteKey(key);
                Prefs.Save();
            }
        }

        return Values.GetValueOrDefault(key, "");
    }

    public static void SetString(string key, string value)
    {
        changed |= Values.GetValueOrDefault(key, "") != value;
        Values[key] = value;
    }

    /// <summary>Tells whether the file holds every value. A failed write is logged and tried again at the next save.</summary>
    public static bool Save()
    {
        if (!changed)
            return true;
        try
        {
            AtomicFile.Write(DataPath, Encrypt(JsonSerializer.SerializeToUtf8Bytes(Values)), ownerOnly: true, failedLater: () => changed = true);
            changed = false;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Cannot save the credentials: {e.Message}");
        }

        return !changed;
    }

    private static Dictionary<string, string> Read()
    {
        AtomicFile.WaitForWrites();
        if (!File.Exists(DataPath))
            return [];
        try
        {
            return JsonSerializer.Deserialize<Dictionary<string, string>>(Decrypt(File.ReadAllBytes(DataPath))) ?? [];
        }
        catch (Exception e) when (e is CryptographicException or JsonException or IOException or UnauthorizedAccessException)
        {
            AtomicFile.SetAside(DataPath);
            return [];
        }
    }

    private static AesGcm Cipher()
    {
        if (new FileInfo(KeyPath) is not { Exists: true, Length: KeySize })
            AtomicFile.Write(KeyPath, RandomNumberGenerator.GetBytes(KeySize), ownerOnly: true);
        return new AesGcm(File.ReadAllBytes(KeyPath), TagSize);
    }

    private static byte[] Encrypt(byte[] plain)
    {
        byte[] nonce = RandomNumberGenerator.GetBytes(NonceSize), tag = new byte[TagSize], secret = new byte[plain.Length];
        using var cipher = Cipher();
        cipher.Encrypt(nonce, plain, secret, tag);
        return [.. nonce, .. tag, .. secret];
    }

    private static byte[] Decrypt(ReadOnlySpan<byte> stored)
    {
        const int header = NonceSize + TagSize;
        byte[] plain = stored.Length >= header ? new byte[stored.Length - header] : throw new CryptographicException("The file is cut short");
        using var cipher = Cipher();
        cipher.Decrypt(stored[..NonceSize], stored[header..], stored[NonceSize..header], plain);
        return plain;
    }
}
