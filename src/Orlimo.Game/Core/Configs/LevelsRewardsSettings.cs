using Pelk.Orlimo.Core.Di;
using Pelk.Orlimo.Core.Economy;

namespace Pelk.Orlimo.Core.Configs;

/// <summary>The rewards of which a won level draws one.</summary>
public sealed class LevelsRewardsSettings : IInjectable
{
    public required IReadOnlyList<LevelRewardData> DefaultRewards { get; init; }
}
