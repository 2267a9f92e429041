using Pelk.Orlimo.Services.Settings;
using Pelk.Platform.Device;

namespace Pelk.Orlimo.Content;

/// <summary>What a host tells <see cref="GameLauncher"/> about one run.</summary>
public sealed record LaunchOptions
{
    public required string DataFolder { get; init; }
    public required ITextMeasurer TextMeasurer { get; init; }
    public DeviceInfo Device { get; init; } = new();
    public TimeProvider Clock { get; init; } = TimeProvider.System;
    public int? Seed { get; init; }
    public IAudioOutput? AudioOutput { get; init; }
    public Action<LogEntry>? LogSink { get; init; }
    public ServiceSettings Settings { get; init; } = new();

    /// <summary>Makes this a debug run, with its cheats and test tools.</summary>
    public bool Debug { get; init; }

    /// <summary>Leaves out the first scene.</summary>
    public bool StartsEmpty { get; init; }
}
