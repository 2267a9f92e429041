using Pelk.Orlimo.Core.Definitions;
using Pelk.Orlimo.Core.Di;
using Pelk.Orlimo.Meta.Offers;
using Pelk.Orlimo.Monetisation.Policies;
using Pelk.Orlimo.Services.AbTesting;

namespace Pelk.Orlimo.Core.Configs;

/// <summary>Binds the configuration assets, of which the player's A/B group may then replace some.</summary>
public sealed class ConfigsBinder
{
    public required AppSettings AppSettings { get; init; }
    public required LevelsRewardsSettings LevelsRewardsSettings { get; init; }
    public required GameModeSettings GameModeSettings { get; init; }
    public required LevelTransitionSettings LevelTransitionSettings { get; init; }
    public required HardModeBalanceConfig HardModeBalanceConfig { get; init; }
    public required StartLevelConfig StartLevelConfig { get; init; }
    public OneTimeOfferConfig OneTimeOfferConfig { get; init; } = new();
    public required AdsIntervalConfig AdsIntervalConfig { get; init; }
    public required AbTestBinder AbTestBinder { get; init; }

    public IEnumerable<Wait> BindConfigs(Injector rootInjector)
    {
        rootInjector.Bind(AppSettings);
        rootInjector.Bind(LevelsRewardsSettings);
        rootInjector.Bind(GameModeSettings);
        rootInjector.Bind(LevelTransitionSettings);
        rootInjector.Bind(HardModeBalanceConfig);
        rootInjector.Bind(StartLevelConfig);
        rootInjector.Bind(OneTimeOfferConfig);
        rootInjector.Bind(AdsIntervalConfig);
        yield return Wait.For(AbTestBinder.BindAbTestConfig(rootInjector));
    }
}
