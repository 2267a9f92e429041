/*
 * Registers the settings objects with the root injector, so that classes which ask for them can be
 * injected. BindConfigs is an iterator: nothing is bound until its caller runs it. Its first step
 * binds the settings held here, and it then waits for the A/B binder, which works on the same
 * injector.
 */
using Pelk.Orlimo.Core.Definitions;
using Pelk.Orlimo.Core.Di;
using Pelk.Orlimo.Meta.Offers;
using Pelk.Orlimo.Monetisation.Policies;
using Pelk.Orlimo.Services.AbTesting;

namespace Pelk.Orlimo.Core.Configs;

/// <summary>Binds the configuration assets, of which the player's A/B group may then replace some.</summary>
public sealed class ConfigsBinder
{
    public required AppSettings appSettings { get; init; }
    public required LevelsRewardsSettings levelsRewardsSettings { get; init; }
    public required GameModeSettings gameModeSettings { get; init; }
    public required LevelTransitionSettings levelTransitionSettings { get; init; }
    public required HardModeBalanceConfig hardModeBalanceConfig { get; init; }
    public required StartLevelConfig startLevelConfig { get; init; }
    /// <summary>
    /// May be left out, in which case a default-constructed one is bound.
    /// </summary>
    public OneTimeOfferConfig oneTimeOfferConfig { get; init; } = new();
    public required AdsIntervalConfig adsIntervalConfig { get; init; }
    public required AbTestBinder abTestBinder { get; init; }

    public IEnumerable<Wait> BindConfigs(Injector rootInjector)
    {
        rootInjector.Bind(appSettings);
        rootInjector.Bind(levelsRewardsSettings);
        rootInjector.Bind(gameModeSettings);
        rootInjector.Bind(levelTransitionSettings);
        rootInjector.Bind(hardModeBalanceConfig);
        rootInjector.Bind(startLevelConfig);
        rootInjector.Bind(oneTimeOfferConfig);
        rootInjector.Bind(adsIntervalConfig);
        // Comes last because the A/B group's replacements must follow the bindings they replace.
        yield return Wait.For(abTestBinder.BindAbTestConfig(rootInjector));
    }
}
