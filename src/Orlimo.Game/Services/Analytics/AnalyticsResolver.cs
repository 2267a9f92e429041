using Pelk.Orlimo.Core.Di;
using Pelk.Orlimo.Monetisation.Advertising;
using Pelk.Orlimo.Monetisation.Attribution;
using Pelk.Orlimo.Services.Analytics.Reporters;

namespace Pelk.Orlimo.Services.Analytics;

/// <summary>Starts attribution, the analytics hub and the reporters, once the game's services exist.</summary>
public sealed class AnalyticsResolver : Component, IInjectable
{
    [Inject] private readonly EventBus? _eventBus = null;
    [Inject] private readonly MobileAdsInjectable? _mobileAds = null;

    public required GameAnalytics gameAnalytics { get; init; }

    /// <summary>The reporters, in the order in which they are set up.</summary>
    public required IReadOnlyList<InjectableStatEventReporter> analyticsComponents { get; init; }

    /// <summary>A child of the root injector, given by the composition root.</summary>
    public Injector Injector { get; set; } = null!;

    public void Initialize() => StartRoutine(SetUp());

    private IEnumerable<Wait> SetUp()
    {
        yield return Wait.Frame;

        AttributionTracker.Sdk.Start();
        if (gameAnalytics.Configuration.userProperties is { } userProperties)
            Injector.Inject(userProperties);
        gameAnalytics.Initialize();

        if (_eventBus is null)
        {
            gameAnalytics.Logger.LogWarning("Resolver", "Dependencies are not injected!");
            yield break;
        }

        foreach (var reporter in analyticsComponents)
        {
            Injector.Inject(reporter);
            reporter.Resolve(_eventBus, gameAnalytics, _mobileAds);
        }
    }
}
