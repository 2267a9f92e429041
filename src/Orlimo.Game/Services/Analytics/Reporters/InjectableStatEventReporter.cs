using Pelk.Orlimo.Core.Di;
using Pelk.Orlimo.Monetisation.Advertising;

namespace Pelk.Orlimo.Services.Analytics.Reporters;

/// <summary>
/// A reporter that the <see cref="AnalyticsResolver"/> injects and sets going. Until then it listens to nothing.
/// </summary>
public abstract class InjectableStatEventReporter : StatEventReporter, IInjectable
{
    protected EventBus eventBus { get; private set; } = null!;
    protected MobileAdsInjectable? mobileAds { get; private set; }

    public void Resolve(EventBus eventBus, GameAnalytics gameAnalytics, MobileAdsInjectable? mobileAds)
    {
        this.eventBus = eventBus;
        this.mobileAds = mobileAds;
        Provide(gameAnalytics);
        OnResolve();
        SubscribeEvents();
    }

    protected virtual void OnResolve() { }
}
