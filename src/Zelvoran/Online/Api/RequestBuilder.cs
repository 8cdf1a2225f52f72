/*
 * Builds the payloads that Api sends. Small properties supply the entries that several requests
 * share, reading the device and the player's progress afresh on each use, and the New methods
 * spread them among their own arguments. All of them end in Seal, which turns the entries into a
 * map and wraps it in a ServerRequest, where the nonce, the encoding and the signature are added.
 * The order of entries in a method is the order of keys in the JSON, so moving one changes the
 * text that is signed.
 */
using Entry = (string Key, object? Value);

namespace Zelvoran.Online;

/// <summary>The payload of each endpoint, with its keys in the order that the server expects. Passwords arrive hashed.</summary>
public static class RequestBuilder
{
    private static Entry Os => ("os", AppInfo.OS);
    private static Entry DeviceId => ("device_id", AppInfo.DeviceID);
    private static Entry DeviceModel => ("device_model", AppInfo.DeviceModel);
    private static Entry TopLevel => ("top_level", PreslessData.Instance.TopLevel);
    private static Entry PrestigeCount => ("prestige_count", PreslessData.Instance.PrestigeCount);
    /// <summary>
    /// In seconds, whereas the t0 of the status request is in ticks.
    /// </summary>
    private static Entry Now => ("time", TimeUtils.CurrentSeconds);
    /// <summary>
    /// Installation has the version between os and device_id, so it cannot be written as this list
    /// plus one entry without changing the order of its keys.
    /// </summary>
    private static Entry[] Machine => [Os, DeviceId, DeviceModel];
    private static Entry[] Installation => [Os, ("app_version", AppInfo.VersionCode), DeviceId, DeviceModel];

    public static ServerRequest NewStatusRequest() => Seal(Os, DeviceId, ("t0", TimeUtils.CurrentTicks), ("v", AppInfo.VersionCode));

    public static ServerRequest NewStatsRequest(string action) =>
        Seal([("action", action), .. Installation, TopLevel, ("current_level", Settings.CurrentLevel), PrestigeCount]);

    public static ServerRequest NewRateRequest(int stars) => Seal([.. Installation, TopLevel, PrestigeCount, ("stars", stars)]);

    public static ServerRequest NewFeedbackRequest(string email, string category, string comment) => Seal(
    [
        ("category", category), ("comment", comment), ("email", email), .. Installation, TopLevel, PrestigeCount,
        ("time_since_install", PreslessData.Instance.TimeSinceInstall.TotalHours), ("graphics_memory", AppInfo.GraphicsMemory),
    ]);

    public static ServerRequest NewCrashRequest(string category, string trace) => Seal([("category", category), ("trace", trace), .. Installation]);

    public static ServerRequest NewEmailRegisterRequest(string email, string password) => Seal(("email", email), ("password", password));

    public static ServerRequest NewSocialRegisterRequest(string id, string token) => Seal(("fb", id), ("fb_token", token));

    public static ServerRequest NewCheckValidationRequest(string email) => Seal(("email", email));

    public static ServerRequest NewLoginEmailRequest(string email, string password) => Seal([("email", email), ("password", password), .. Machine]);

    public static ServerRequest NewLoginSocialRequest(string id, string token) => Seal([("fb", id), ("fb_token", token), .. Machine]);

    /// <summary>
    /// The overrides must come last, since Seal lets a later entry replace an earlier one with the
    /// same key.
    /// </summary>
    public static ServerRequest NewAnonymousLoginRequest(Dictionary<string, object?>? overrides) => Seal([.. Machine, .. Entries(overrides)]);

    public static ServerRequest NewAuthRequest(string token, Dictionary<string, object?>? overrides) =>
        Seal([("token", token), .. Machine, .. Entries(overrides)]);

    public static ServerRequest NewUpdateInfoRequest(string? name, string? country, string? avatar, int topStage, int magicTools)
    {
        Entry[] all = [("name", name), ("country", country), ("avatar", avatar), ("top_stage", topStage), ("magic_tools", magicTools)];
        // Drops null and empty texts and counts of zero or less. For example, name "Ann", country
        // null, avatar "", top_stage 12 and magic_tools 0 leave only name and top_stage.
        return Seal(Array.FindAll(all, entry => entry.Value is string { Length: > 0 } or int and > 0));
    }

    public static ServerRequest NewCloudRequest(Dictionary<string, string> metadata) => Seal(("meta", metadata));

    /// <summary>
    /// Sealing no entries still gives a full request, because ServerRequest adds a nonce.
    /// </summary>
    public static ServerRequest NewTournamentGetCurrentRequest() => Seal();

    /// <summary>
    /// A current level below 1 is sent as 1, so 0 and -3 both become 1. The other two numbers go
    /// out unchanged.
    /// </summary>
    public static ServerRequest NewTournamentJoinRequest(int topLevel, int magicTools, int currentLevel) =>
        Seal(("top_level", topLevel), ("magic_tools", magicTools), ("current_level", Math.Max(1, currentLevel)), Now);

    public static ServerRequest NewTournamentLeaveRequest(int topLevel) => Seal(("top_level", topLevel), Now);

    /// <summary>
    /// The choice is sent as the number 1 or 0, not as a JSON boolean.
    /// </summary>
    public static ServerRequest NewTournamentUpdateScoreRequest(int level, bool withLeaderboard) =>
        Seal(("level", level), Now, ("leaderboard", withLeaderboard ? 1 : 0));

    public static ServerRequest NewTournamentClaimRewardRequest(int level, int rank) => Seal(("level", level), ("rank", rank));

    public static ServerRequest NewTournamentGetLeaderboardRequest() => Seal();

    /// <summary>A repeated key replaces the earlier value in its place.</summary>
    internal static ServerRequest Seal(params Entry[] entries)
    {
        // A fresh map for each request, because ServerRequest writes its nonce into the map it is
        // given.
        var payload = new Dictionary<string, object?>();
        foreach (var (key, value) in entries)
            payload[key] = value;
        return new ServerRequest(payload);
    }

    private static IEnumerable<Entry> Entries(Dictionary<string, object?>? map) => map?.Select(entry => (entry.Key, entry.Value)) ?? [];
}
