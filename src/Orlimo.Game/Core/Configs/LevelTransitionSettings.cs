using Pelk.Orlimo.Core.Di;
using Pelk.Orlimo.Meta.Shop;

namespace Pelk.Orlimo.Core.Configs;

/// <summary>What comes between two levels: the shop's pages in rotation, and the gacha.</summary>
public sealed class LevelTransitionSettings : IInjectable
{
    public required IReadOnlyList<TransitionContainer> Containers { get; init; }

    /// <summary>The shop comes after every so many completed levels.</summary>
    public required int LevelNumberPerShow { get; init; }

    public required bool GatchaAvailable { get; init; }
    public required int RequiredGatchaKeys { get; init; }
}
