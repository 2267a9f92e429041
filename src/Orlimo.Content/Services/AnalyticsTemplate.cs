/*
 * Puts the analytics hub, its one collector adapter and the event reporters on a single scene
 * object, with a resolver that refers to the hub and the reporters. Values flow one way: the
 * content's config becomes an AnalyticsSetup, from which the private methods fill the
 * configuration, the adapter and the reporters' event names. ConsentReporter takes the same config
 * but yields a separate object with just one reporter.
 */
using Pelk.Orlimo.Services.Analytics;
using Pelk.Orlimo.Services.Analytics.Collector;
using Pelk.Orlimo.Services.Analytics.Reporters;
using Pelk.Orlimo.Services.Settings;
using Pelk.Platform.Web;

namespace Pelk.Orlimo.Content.Services;

/// <summary>The analytics hub with its collector adapter and the reporters.</summary>
public static class AnalyticsTemplate
{
    public static AnalyticsResolver Build(GameContent content)
    {
        // Parsing the config also checks it: an event name without a stat map throws, so the calls
        // below work from names that the adapter can map.
        var setup = AnalyticsSetup.Of(content);
        var adapter = Collector(setup, ServiceSettings.Current);
        var hub = new GameAnalytics { Configuration = Configuration(setup), Adapters = [adapter] };
        // Kept in a variable because the scene object and the resolver must hold the same
        // instances; calling Reporters twice would make two sets.
        var reporters = Reporters(setup);

        return new SceneObject("Analytics")
            .With([hub, adapter, .. reporters])
            .Add(new AnalyticsResolver { GameAnalytics = hub, AnalyticsComponents = reporters });
    }

    /// <summary>For the first scene, since the consent screen comes before the hub.</summary>
    public static SceneObject ConsentReporter(GameContent content) =>
        new SceneObject("ConsentReporter").With(new TosEventReporter { EventName = AnalyticsSetup.Of(content).EventName("tos") });

    /// <summary>
    /// The folder, timeout and debug flag can be changed in the config without touching code, as
    /// this only passes them on.
    /// </summary>
    private static AnalyticsConfiguration Configuration(AnalyticsSetup setup) => new()
    {
        DebugMode = setup.DebugMode,
        MainData = setup.MainData,
        Folder = setup.Folder,
        Timeout = setup.Timeout,
        UserProperties = new OrlimoUserProperties(),
    };

    /// <summary>
    /// What differs between services (address, project, key) comes from ServiceSettings, and tuning
    /// comes from the setup. A null CollectorUrl sends events to the "collector" host under the
    /// bundled backend's scheme.
    /// </summary>
    private static TalliosApiAdapter Collector(AnalyticsSetup setup, ServiceSettings settings) => new()
    {
        Api = setup.Api,
        Url = settings.CollectorUrl ?? $"{BundledBackend.Scheme}://collector/collect",
        ProjectName = settings.ProjectName,
        AppKey = settings.AppKey,
        MaxCacheSize = setup.MaxCacheSize,
        SessionTimeout = setup.SessionTimeout,
        CachedAttempt = setup.CachedAttempt,
    };

    /// <summary>
    /// The strings are lookup keys, not the names that are sent: "login" finds whatever eventNames
    /// lists under it. A missing key throws a ContentException that quotes it, so a misspelling
    /// stops the build of the hub.
    /// </summary>
    private static InjectableStatEventReporter[] Reporters(AnalyticsSetup setup) =>
    [
        new LoginEventReporter { EventName = setup.EventName("login") },
        new AbTestEventReporter { EventName = setup.EventName("abTest") },
        new LevelStartEventReporter { EventName = setup.EventName("levelStart") },
        new LevelFinishEventReporter { EventName = setup.EventName("levelFinish") },
        new TutorialEventReporter { EventName = setup.EventName("tutorial") },
        new JumpDirectionEventReporter { EventName = setup.EventName("jumpDirection") },
        new ItemsStreamEventReporter { EventName = setup.EventName("itemsStream") },
        new SkinChangeEventReporter { EventName = setup.EventName("skinChange") },
        new RoomChangeEventReporter { EventName = setup.EventName("roomChange") },
        new AdWatchEventReporter { EventName = setup.EventName("adWatch") },
        new CrossPromoEventReporter { EventName = setup.EventName("crossPromo") },
        new OfferEventReporter { EventName = setup.EventName("offer") },
        new PurchaseEventReporter { EventName = setup.EventName("purchase") },
        new UserPreferenceEventReporter { EventName = setup.EventName("userPreference") },
    ];
}
