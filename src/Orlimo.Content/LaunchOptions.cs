using Pelk.Orlimo.Services.Settings;

namespace Pelk.Orlimo.Content;

/// <summary>What a host tells <see cref="GameLauncher"/> about one run.</summary>
public sealed record LaunchOptions
{
    /// <summary>
    /// The engine's part of the run. Its assets are <see cref="GameLauncher.Assets"/> and its scenes a
    /// <see cref="SceneCatalog"/> of the run's own content.
    /// </summary>
    public required EngineOptions Engine { get; init; }

    public ServiceSettings Settings { get; init; } = new();

    /// <summary>Makes this a debug run, with its cheats and test tools.</summary>
    public bool Debug { get; init; }

    /// <summary>Leaves out the first scene.</summary>
    public bool StartsEmpty { get; init; }
}
