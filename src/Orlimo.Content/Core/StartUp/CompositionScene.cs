/*
 * Builds the scene that holds the run's shared services. The local function Service hangs each one
 * on a child node of the "GameContext" root, and one GameContext component then gathers the
 * references. Order matters: whatever another service refers to, such as the audio sources, the
 * inventory or the shop shower, is made first and passed on as the same instance. The store and
 * analytics trees come from their own templates, and the configs come from GameContent. Besides
 * returning its nodes, Build leaves the sound player in GameContent.
 */
using Pelk.Orlimo.Content.Kit;
using Pelk.Orlimo.Content.Monetisation.Purchasing;
using Pelk.Orlimo.Content.Services.AbTesting;
using Pelk.Orlimo.Content.Services.Analytics;
using Pelk.Orlimo.Core.App;
using Pelk.Orlimo.Core.Configs;
using Pelk.Orlimo.Core.Economy;
using Pelk.Orlimo.Core.Profiles;
using Pelk.Orlimo.Core.Sounds;
using Pelk.Orlimo.Core.StartUp;
using Pelk.Orlimo.Core.Windows;
using Pelk.Orlimo.Meta.Shop;
using Pelk.Orlimo.Monetisation.Advertising;
using Pelk.Orlimo.Monetisation.Policies;
using Pelk.Orlimo.Monetisation.Purchasing;
using Pelk.Orlimo.Screens.Badges;
using Pelk.Orlimo.Screens.Rewards;
using Pelk.Orlimo.Services.AbTesting;
using Pelk.Orlimo.Services.RemoteEvents;
using Pelk.Orlimo.Services.Settings;

namespace Pelk.Orlimo.Content.Core.StartUp;

/// <summary>The scene with the services that last for the whole run.</summary>
public static class CompositionScene
{
    private const int WindowsOrder = 10;

    public static ISceneNode[] Build(GameContent content)
    {
        var root = new SceneObject("GameContext");
        // Arguments are evaluated first, so the UI and music sources are already on nodes of their
        // own when the AudioSources that refers to them is attached.
        var audio = Service(new AudioSources
        {
            UI = Service(new AudioSource { Volume = 0.66f }),
            Music = Service(new AudioSource { Clip = Assets.Clip("music/theme"), Loop = true, Volume = 0.8f }),
        });

        var inventory = Service(new Inventory { ItemHolder = content.ItemHolder });
        var firstLaunchGrants = Service(new PlayerFirstLaunchBasicValuesAppender
        {
            Inventory = inventory,
            BasicItems = [content.Item("item_default_skin"), content.Item(GameHelper.PREFS_KEYS.EMPTY_HEAD_CAP_NAME)],
        });
        var sounds = Service(new SoundPlayer { AudioSources = audio, SoundDataDefinition = content.Config<SoundDataDefinition>("sounds") });
        // GameContent and GameContext must hold the same player, so that template buttons and the
        // services play through one set of audio sources.
        content.SoundPlayer = sounds;
        var windows = Service(new ConcreteWindowManager { UserInterfaceConfig = content.Config<UserInterfaceConfig>("interface") });
        // The canvas goes on the node that Service made for the manager, so this must follow the
        // Service call.
        windows.Object.Add(new Canvas { Order = WindowsOrder });

        // The settings are read while the scene is built; GameLauncher.Launch sets them before it
        // loads the first scene.
        Service(new CrashReporterLoader { AppKey = ServiceSettings.Current.CrashReportsAppKey });

        var store = StoreTemplate.Build(content);
        var shopShower = Service(new GameShopShower());
        var analytics = AnalyticsTemplate.Build(content);
        // The initializer runs in full before Add, so the services created inside it are attached
        // before the context that refers to them. The mediation adapter gets its own node first,
        // then the ads that use it.
        root.Containing(analytics).Add(new GameContext
        {
            AudioSources = audio,
            SoundPlayer = sounds,
            ItemHolder = content.ItemHolder,
            PlayerData = Service(new PlayerData()),
            Inventory = inventory,
            ShopContentData = content.Config<ShopContentData>("shop-items"),
            SpriteHolder = content.SpriteHolder,
            MobileAds = Service(Ads(content, Service(new CustomMediationAdapter()))),
            AnalyticsResolver = analytics,
            InactivityChecker = Service(new InactivityChecker { AfkInGameId = "afk" }),
            NewContentObserver = Service(new NewContentObserver()),
            WindowManager = windows,
            SceneSwitcher = Service(new SceneSwitcher()),
            GameStarterBehaviour = Service(new GameStarterBehaviour { ShopShower = shopShower }),
            RewardQueue = Service(new RewardQueue()),
            GameShopShower = shopShower,
            ConfigsBinder = Configs(content),
            Store = store,
            FirstLaunchGrants = firstLaunchGrants,
            ProductProcessors = [.. store.Object.GetAllInChildren<ProductProcessor>(includeInactive: true)],
            WindowResources = new WindowTemplates(content),
        });

        // The store is a root node of its own, not a child of "GameContext", although the context
        // keeps a reference to it.
        return [Frames.Canvas(LoadingTemplates.Splash()), root, store, new SceneObject("RemoteEvents").With(new EventsLoader())];

        // T is the argument's compile-time type and names the node, so the UI and music sources
        // both end up on nodes called "AudioSource". Don't look services up by node name.
        T Service<T>(T service) where T : Component
        {
            root.Containing(new SceneObject(typeof(T).Name).With(service));
            return service;
        }
    }

    private static MobileAdsInjectable Ads(GameContent content, MediationAdapter mediation)
    {
        var config = content.Config<AdsConfig>("ads");
        var regional = content.Config<RegionalAds>("ads-regions");
        // Both configs have the same ad ids and types. Adapt only appends the suffix to unit ids:
        // "banner" with the suffix "_x" becomes "banner_x".
        return new MobileAdsInjectable
        {
            adsConfig = config,
            alternativeAdsConfig = regional.Adapt(config),
            regions = regional.Countries,
            mediationAdapter = mediation,
        };
    }

    /// <summary>
    /// GameContent caches configs by name, so these are the very objects that other templates of
    /// the run receive, as with "app" in the debug panel.
    /// </summary>
    private static ConfigsBinder Configs(GameContent content) => new()
    {
        appSettings = content.Config<AppSettings>("app"),
        levelsRewardsSettings = content.Config<LevelsRewardsSettings>("level-rewards"),
        gameModeSettings = content.GameModeSettings,
        levelTransitionSettings = content.Config<LevelTransitionSettings>("level-transition"),
        hardModeBalanceConfig = content.Config<HardModeBalanceConfig>("hard-mode"),
        startLevelConfig = content.Config<StartLevelConfig>("level-start"),
        adsIntervalConfig = content.Config<AdsIntervalConfig>("ads-interval"),
        abTestBinder = new AbTestBinder { abTestRepository = AbTestGroup.Repository(content) },
    };
}
