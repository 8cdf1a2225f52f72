namespace Zelvoran.App;

/// <summary>The messages for <see cref="KeepAlive"/> that were given on the command line. The host offers them as a service.</summary>
public sealed record LaunchMessages(bool TestMenu = false, bool Fps = false, string? ForcedLevel = null);
