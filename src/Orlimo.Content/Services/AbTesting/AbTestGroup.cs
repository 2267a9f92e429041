using Pelk.Orlimo.Content.Reading;
using Pelk.Orlimo.Core.Configs;
using Pelk.Orlimo.Monetisation.Policies;
using Pelk.Orlimo.Services.AbTesting;

namespace Pelk.Orlimo.Content.Services.AbTesting;

/// <summary>
/// An entry of config/ab-tests.json. Each part that it has replaces the config file of that name for the group.
/// </summary>
public sealed record AbTestGroup(
    string TestGroup,
    LevelCatalogue? Modes = null,
    HardModeBalanceConfig? HardMode = null,
    StartLevelConfig? LevelStart = null,
    AdsIntervalConfig? AdsInterval = null)
{
    public static AbTestRepository Repository(GameContent content) =>
        new() { abTestContainers = [.. content.Config<AbTestGroup[]>("ab-tests").Select(group => group.ToContainer())] };

    private AbTestContainer ToContainer() => new(TestGroup, new VorqAbTestConfig
    {
        GameModeSettings = Modes?.ToSettings(),
        HardModeBalanceConfig = HardMode,
        StartLevelConfig = LevelStart,
        AdsIntervalConfig = AdsInterval,
    });
}
