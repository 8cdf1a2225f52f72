/*
 * Reads the optional file into texts by key, which the handler later parses by type. Failure is
 * reported as null, and a missing file as an empty set.
 */
using System.Text.Json;

namespace Zelvoran.Services;

/// <summary>The desktop's remote values: an optional file in the data folder that holds one flat JSON object.</summary>
public sealed class RemoteConfigFile : IRemoteConfigSource
{
    public const string FileName = "remote-config.json";

    /// <summary>
    /// The file is read before this returns, so the task is already complete.
    /// </summary>
    public Task<IReadOnlyDictionary<string, string>?> FetchAsync() => Task.FromResult(Read(FileUtils.GetDocumentPath(FileName)));

    private static IReadOnlyDictionary<string, string>? Read(string path)
    {
        try
        {
            // No file counts as a successful fetch without values, so the defaults apply.
            var values = File.Exists(path) ? JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(File.ReadAllText(path)) : [];
            // A JSON true becomes "True", which bool.TryParse accepts, and a number keeps its
            // written digits.
            return values?.ToDictionary(entry => entry.Key, entry => entry.Value.ToString());
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{FileName}: {e.Message}");
            return null;
        }
    }
}
