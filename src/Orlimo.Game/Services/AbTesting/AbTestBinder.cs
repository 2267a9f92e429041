/*
 * Asks for geo data, then for the player's group, and lets OnAnswer choose between the server's
 * assignment and the one cached locally. Apply records the choice and binds the configurations its
 * group sets. BindAbTestConfig is a routine whose steps run in order: the injector, local data and
 * repository must be ready before the answer arrives, since OnAnswer and Apply use them.
 */
using Pelk.Orlimo.Core.Di;
using Pelk.Orlimo.Core.Profiles;
using Pelk.Orlimo.Monetisation.Attribution;
using Pelk.Orlimo.Services.Geo;
using Pelk.Orlimo.Services.Http;

namespace Pelk.Orlimo.Services.AbTesting;

/// <summary>Finds out the player's A/B group at start-up, and binds that group's configuration over the usual.</summary>
public sealed class AbTestBinder : IInjectable
{
    private static readonly RunLocal<AbTestData?> Applied = new();

    private Injector injector = null!;
    private AbTestLocalData abTestLocalData = null!;

    /// <summary>Null while the player is in no group.</summary>
    public static AbTestData? AppliedAbTestData => Applied.Value;

    public required AbTestRepository abTestRepository { get; init; }

    /// <summary>Always ends. Without a usable answer from the server, the group of the last run is used.</summary>
    public IEnumerable<Wait> BindAbTestConfig(Injector rootInjector)
    {
        injector = rootInjector;
        abTestLocalData = rootInjector.GetInstance<AbTestLocalData>();
        abTestRepository.Initialize();
        var engine = rootInjector.GetInstance<Engine>();
        yield return Wait.For(new GeoRequester(engine.Web).RequestGeoData());
        // BuildUserData runs only after the geo wait has ended, so the geo data can be included.
        yield return Wait.For(AbTest.RequestGroup(engine, OnAnswer, BuildUserData(engine)));
    }

    /// <summary>
    /// When geo data or the attribution source is missing, its keys are left out.
    /// </summary>
    private static Dictionary<string, string?> BuildUserData(Engine engine)
    {
        var userData = new Dictionary<string, string?> { ["adId"] = ServerInfo.PlayerId(engine.Device) };
        if (GeoRequester.CurrentGeoData is { } geo)
            userData["alpha2"] = geo.Alpha2;
        if (AttributionTracker.Sdk.Source is { } source)
            (userData["network"], userData["campaign"]) = (source.Network, source.Campaign);

        Log.Info(string.Join("; ", userData));
        return userData;
    }

    private void OnAnswer(bool success, AbTestData? assignment)
    {
        Log.Info($"A/B test request result: {success} ::: {assignment}");
        if (!success || assignment is null)
        {
            if (abTestLocalData.IsActive)
                Apply(abTestLocalData.AbTestData);
        }
        else if (assignment.Active)
        {
            Apply(assignment);
            abTestLocalData.CacheAbTestData(assignment);
        }
        else
        {
            // A valid but inactive answer forgets the cached group, so a later failed request
            // cannot bring it back.
            abTestLocalData.ClearAbTestData();
        }
    }

    private void Apply(AbTestData assignment)
    {
        // Recorded before the lookup, so AppliedAbTestData gives the assignment even when this
        // build has no container for its label and nothing is bound.
        Applied.Value = assignment;
        if (assignment.GroupLabel is not { } label || !abTestRepository.TryGetValue(label, out var container))
            return;

        Log.Info($"Binding Ab Test Group: {label}");
        if (container.AbTestConfig is not VorqAbTestConfig config)
            return;

        BindIfSet(config.GameModeSettings);
        BindIfSet(config.HardModeBalanceConfig);
        BindIfSet(config.StartLevelConfig);
        BindIfSet(config.AdsIntervalConfig);
    }

    /// <summary>
    /// A null asset leaves the existing binding in place.
    /// </summary>
    private void BindIfSet<T>(T? asset) where T : IInjectable
    {
        if (asset is not null)
            injector.Bind(asset);
    }
}
