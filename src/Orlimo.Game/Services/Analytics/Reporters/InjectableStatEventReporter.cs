using Pelk.Orlimo.Core.Di;
using Pelk.Orlimo.Monetisation.Advertising;

namespace Pelk.Orlimo.Services.Analytics.Reporters;

/// <summary>
/// A reporter that the <see cref="AnalyticsResolver"/> injects and sets going. Until then it listens to nothing.
/// </summary>
public abstract class InjectableStatEventReporter : StatEventReporter, IInjectable
{
    protected EventBus EventBus { get; private set; } = null!;
    protected MobileAdsInjectable? MobileAds { get; private set; }

    public void Resolve(EventBus eventBus, GameAnalytics gameAnalytics, MobileAdsInjectable? mobileAds)
    {
        EventBus = eventBus;
        MobileAds = mobileAds;
        Provide(gameAnalytics);
        OnResolve();
        SubscribeEvents();
    }

    protected virtual void OnResolve() { }
}
