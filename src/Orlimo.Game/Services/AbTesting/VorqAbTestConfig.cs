using Pelk.Orlimo.Core.Configs;
using Pelk.Orlimo.Core.Definitions;
using Pelk.Orlimo.Monetisation.Policies;

namespace Pelk.Orlimo.Services.AbTesting;

/// <summary>What is different for the players of one group.</summary>
public abstract class AbTestConfig;

/// <summary>The configuration that a group plays with in place of the usual. What is left out stays as it is.</summary>
public sealed class VorqAbTestConfig : AbTestConfig
{
    public GameModeSettings? GameModeSettings { get; init; }
    public HardModeBalanceConfig? HardModeBalanceConfig { get; init; }
    public StartLevelConfig? StartLevelConfig { get; init; }
    public AdsIntervalConfig? AdsIntervalConfig { get; init; }
}
