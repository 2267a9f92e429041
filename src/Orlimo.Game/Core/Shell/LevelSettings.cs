using Pelk.Orlimo.Core.Di;

namespace Pelk.Orlimo.Core.Shell;

/// <summary>The older start-up's plain list of level scenes.</summary>
public sealed class LevelSettings : IInjectable
{
    public IReadOnlyList<string> Levels { get; init; } = [];
}
