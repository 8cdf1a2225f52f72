namespace Zelvoran.Services;

/// <summary>Where the remote values come from. A host may offer its own.</summary>
public interface IRemoteConfigSource
{
    /// <summary>The values as texts by key, or null when the fetch failed.</summary>
    Task<IReadOnlyDictionary<string, string>?> FetchAsync();
}
