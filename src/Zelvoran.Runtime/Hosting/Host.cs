using System.Globalization;

namespace Zelvoran.Runtime;

/// <summary>Everything the game gets from outside. The desktop program and the tests each make one.</summary>
public sealed class Host
{
    readonly Dictionary<Type, object> services = [];

    public required string ContentFolder { get; init; }
    public required string DataFolder { get; init; }
    public required string TempFolder { get; init; }
    public TimeProvider Clock { get; init; } = TimeProvider.System;
    public Random Random { get; init; } = new();
    public CultureInfo SystemCulture { get; init; } = CultureInfo.CurrentUICulture;
    public RegionInfo? SystemRegion { get; init; }
    public Action<LogEntry>? LogSink { get; init; }
    public IAudioOutput? Audio { get; init; }
    public IClipboard? Clipboard { get; init; }

    /// <summary>Offers the game a platform service under the type it asks for.</summary>
    public Host With<T>(T service) where T : class
    {
        services[typeof(T)] = service;
        return this;
    }

    internal T? Find<T>() where T : class => services.GetValueOrDefault(typeof(T)) as T;
}

public interface IClipboard
{
    string Text { get; set; }
}
