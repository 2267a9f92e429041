using Pelk.Platform.Device;

namespace Pelk.Platform;

/// <summary>What a host gives an <see cref="Engine"/> for one run.</summary>
public sealed record EngineOptions
{
    public required string DataFolder { get; init; }
    public required AssetLibrary Assets { get; init; }
    public required ISceneCatalog Scenes { get; init; }
    public required ITextMeasurer TextMeasurer { get; init; }
    public DeviceInfo Device { get; init; } = new();
    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>Makes the run reproducible. Without it every run draws differently.</summary>
    public int? Seed { get; init; }

    /// <summary>Without one the game plays in silence.</summary>
    public IAudioOutput? AudioOutput { get; init; }

    /// <summary>
    /// How long <see cref="Engine.Quit"/> waits for the files still being written. A window must close promptly; a host that
    /// runs faster than real time can wait longer, since a busy machine may take seconds to finish a write.
    /// </summary>
    public TimeSpan QuitPatience { get; init; } = TimeSpan.FromSeconds(2);

    /// <summary>How whole files are read, for a host that stands in for the disk.</summary>
    public Func<string, string> ReadFile { get; init; } = File.ReadAllText;

    /// <summary>Receives every log line, on the thread that wrote it.</summary>
    public Action<LogEntry>? LogSink { get; init; }
}
