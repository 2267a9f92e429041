using Pelk.Orlimo.Core.Di;

namespace Pelk.Orlimo.Core.Configs;

/// <summary>What may come between two levels.</summary>
public sealed class LevelTransitionSettings : IInjectable
{
    public required bool GatchaAvailable { get; init; }
    public required int RequiredGatchaKeys { get; init; }
}
