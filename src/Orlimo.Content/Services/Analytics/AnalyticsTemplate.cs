/*
 * Assembles the analytics scene object from the content's analytics config and the current service
 * settings. Build reads the setup, makes the collector adapter, wraps it in a hub, gives the hub
 * to each reporter, and then puts them all on one object beside the resolver. The consent reporter
 * is built apart from these, on an object of its own, and shares only the setup's event names with
 * them.
 */
using Pelk.Orlimo.Services.Analytics;
using Pelk.Orlimo.Services.Analytics.Collector;
using Pelk.Orlimo.Services.Analytics.Reporters;
using Pelk.Orlimo.Services.Settings;
using Pelk.Platform.Web;

namespace Pelk.Orlimo.Content.Services.Analytics;

/// <summary>The analytics hub with its collector adapter and the reporters.</summary>
public static class AnalyticsTemplate
{
    public static AnalyticsResolver Build(GameContent content)
    {
        // Read first, because everything below takes values from it and a faulty config throws
        // here, before any object exists.
        var setup = AnalyticsSetup.Of(content);
        // The settings are taken once, at this moment, so they have to be in place before Build is
        // called.
        var adapter = Collector(setup, ServiceSettings.Current);
        var hub = new GameAnalytics { Configuration = Configuration(setup), adapters = [adapter] };
        var reporters = Reporters(setup);
        // Reporters get the hub before they join the scene object, so none is attached without
        // one.
        foreach (var reporter in reporters)
            reporter.Provide(hub);

        return new SceneObject("Analytics")
            .With([hub, adapter, .. reporters])
            .Add(new AnalyticsResolver { gameAnalytics = hub, analyticsComponents = reporters });
    }

    /// <summary>For the first scene, since the consent screen comes before the hub.</summary>
    public static SceneObject ConsentReporter(GameContent content) =>
        new SceneObject("ConsentReporter").With(new TosEventReporter { eventName = AnalyticsSetup.Of(content).EventName("tos") });

    /// <summary>
    /// Copies the batching values from the setup; only the user properties come from code.
    /// </summary>
    private static AnalyticsConfiguration Configuration(AnalyticsSetup setup) => new()
    {
        debugMode = setup.DebugMode,
        mainData = setup.MainData,
        folder = setup.Folder,
        timeout = setup.Timeout,
        userProperties = new OrlimoUserProperties(),
    };

    /// <summary>
    /// Combines two sources: the address, project and key come from the service settings, the cache
    /// and session limits from the content. The bundled backend's address is used only when
    /// CollectorUrl is null; an empty string would be kept.
    /// </summary>
    private static TalliosApiAdapter Collector(AnalyticsSetup setup, ServiceSettings settings) => new()
    {
        api = setup.Api,
        Url = settings.CollectorUrl ?? $"{BundledBackend.Scheme}://collector/collect",
        ProjectName = settings.ProjectName,
        AppKey = settings.AppKey,
        MaxCacheSize = setup.MaxCacheSize,
        SessionTimeout = setup.SessionTimeout,
        CachedAttempt = setup.CachedAttempt,
    };

    /// <summary>
    /// Each key must be in the config's eventNames, otherwise EventName throws and Build fails. A
    /// new reporter therefore needs an entry here, a name there, and a stat map for that name.
    /// </summary>
    private static InjectableStatEventReporter[] Reporters(AnalyticsSetup setup) =>
    [
        new LoginEventReporter { eventName = setup.EventName("login") },
        new AbTestEventReporter { eventName = setup.EventName("abTest") },
        new LevelStartEventReporter { eventName = setup.EventName("levelStart") },
        new LevelFinishEventReporter { eventName = setup.EventName("levelFinish") },
        new TutorialEventReporter { eventName = setup.EventName("tutorial") },
        new JumpDirectionEventReporter { eventName = setup.EventName("jumpDirection") },
        new ItemsStreamEventReporter { eventName = setup.EventName("itemsStream") },
        new SkinChangeEventReporter { eventName = setup.EventName("skinChange") },
        new RoomChangeEventReporter { eventName = setup.EventName("roomChange") },
        new AdWatchEventReporter { eventName = setup.EventName("adWatch") },
        new CrossPromoEventReporter { eventName = setup.EventName("crossPromo") },
        new OfferEventReporter { eventName = setup.EventName("offer") },
        new PurchaseEventReporter { eventName = setup.EventName("purchase") },
        new UserPreferenceEventReporter { eventName = setup.EventName("userPreference") },
    ];
}
