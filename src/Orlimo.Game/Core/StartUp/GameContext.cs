/*
 * Builds the run's injector in two stages. OnCreate binds the engine, the records, the event bus,
 * the clock, the wired components and then the services made here, and injects at once the few
 * that start early. OnStart runs StartUp, which waits a frame, binds the configs, calls
 * PostBindings and only then initialises the services. The order matters: a service built in
 * BindCreatedServices can look up only what was bound before it, and the Initialize calls rely on
 * injected fields.
 */
using Pelk.Orlimo.Core.App;
using Pelk.Orlimo.Core.Configs;
using Pelk.Orlimo.Core.Definitions;
using Pelk.Orlimo.Core.Di;
using Pelk.Orlimo.Core.Economy;
using Pelk.Orlimo.Core.Profiles;
using Pelk.Orlimo.Core.Settings;
using Pelk.Orlimo.Core.Sounds;
using Pelk.Orlimo.Core.Windows;
using Pelk.Orlimo.Gameplay.Progress;
using Pelk.Orlimo.Meta.Offers;
using Pelk.Orlimo.Meta.Shop;
using Pelk.Orlimo.Monetisation.Advertising;
using Pelk.Orlimo.Monetisation.Policies;
using Pelk.Orlimo.Monetisation.Purchasing;
using Pelk.Orlimo.Screens.Badges;
using Pelk.Orlimo.Screens.Rewards;
using Pelk.Orlimo.Services.Analytics;

namespace Pelk.Orlimo.Core.StartUp;

/// <summary>The composition root: binds every service of the run, injects them all, and only then initialises them.</summary>
public sealed class GameContext : Component
{
    /// <summary>
    /// Static, so that code without a GameContext at hand can reach the bindings; before OnCreate
    /// it holds none of those made here.
    /// </summary>
    private static readonly RunLocal<Injector> Root = new(() => new Injector());

    public static Injector Injector => Root.Value;

    public required AudioSources AudioSources { get; init; }
    public required SoundPlayer SoundPlayer { get; init; }
    public required ItemHolder ItemHolder { get; init; }
    public required PlayerData PlayerData { get; init; }
    public required Inventory Inventory { get; init; }
    public required ShopContentData ShopContentData { get; init; }
    public required SpriteHolder SpriteHolder { get; init; }
    public required MobileAdsInjectable MobileAds { get; init; }
    public required AnalyticsResolver AnalyticsResolver { get; init; }
    public required InactivityChecker InactivityChecker { get; init; }
    public required NewContentObserver NewContentObserver { get; init; }
    public required ConcreteWindowManager WindowManager { get; init; }
    public required SceneSwitcher SceneSwitcher { get; init; }
    public required GameStarterBehaviour GameStarterBehaviour { get; init; }
    public required RewardQueue RewardQueue { get; init; }
    public required GameShopShower GameShopShower { get; init; }
    public required ConfigsBinder ConfigsBinder { get; init; }
    public required IapStoreListener Store { get; init; }

    /// <summary>The first launch's grants, which listen for the inventory before the root injects the rest.</summary>
    public PlayerFirstLaunchBasicValuesAppender? FirstLaunchGrants { get; init; }

    public IReadOnlyList<ProductProcessor> ProductProcessors { get; init; } = [];
    public required IWindowResources WindowResources { get; init; }

    protected override void OnCreate()
    {
        Engine.Device.KeepScreenAwake = true;
        // Later scenes are loaded in Single mode, and the root must outlive them.
        Object.KeepAcrossLoads();
        Root.Value.BindEngine(Engine);
        // Has to come before BindCreatedServices, which looks up LevelProgressLocalData and,
        // through GameSettingsController, SettingsLocalData.
        Profile.BindRecords(Root.Value);
        var eventBus = new EventBus();
        Root.Value.Bind(eventBus);
        BindClock();
        BindWiredServices();
        AnalyticsResolver.Injector = new Injector(Root.Value);
        BindCreatedServices(eventBus);

        // These start before the root injects the rest, and need only what is bound by now.
        Root.Value.Inject(Inventory);
        // SoundPlayer.OnStart reads the music and sound switches through GameSettingsController,
        // so this must follow BindCreatedServices and cannot wait for PostBindings.
        Root.Value.Inject(SoundPlayer);
        if (FirstLaunchGrants is not null)
            Root.Value.Inject(FirstLaunchGrants);
        if (MobileAds.mediationAdapter is { } mediation)
            Root.Value.Inject(mediation);

        // A purchase that the last run left unfinished may be reported as soon as the store opens.
        foreach (var processor in ProductProcessors)
            Root.Value.Inject(processor);
    }

    protected override void OnStart() => StartUpFailure.Run(this, Engine, StartUp());

    // Outside a level, whatever stops time asks the clock itself.
    private void BindClock()
    {
#pragma warning disable PK0001 // the composition root makes the run's one clock
        var clock = GamePause.Start(Engine.Time);
#pragma warning restore PK0001
        Root.Value.Bind(clock);
        // The type is spelled out because inference would use the clock's own type again. A
        // sub-level's injector binds ITimeKeeper to its LevelRun, so the same request gives the
        // run inside a level and the clock outside it.
        Root.Value.Bind<ITimeKeeper>(clock);
    }

    /// <summary>
    /// Binds the components handed to the root, so that others can have them injected.
    /// ConfigsBinder, WindowResources, FirstLaunchGrants and the product processors are used
    /// directly and not bound here.
    /// </summary>
    private void BindWiredServices()
    {
        Root.Value.Bind(AudioSources);
        Root.Value.Bind(SoundPlayer);
        Root.Value.Bind(ItemHolder);
        Root.Value.Bind(PlayerData);
        Root.Value.Bind(Inventory);
        Root.Value.Bind(ShopContentData);
        Root.Value.Bind(SpriteHolder);
        Root.Value.Bind(MobileAds);
        Root.Value.Bind(AnalyticsResolver);
        Root.Value.Bind(InactivityChecker);
        Root.Value.Bind(NewContentObserver);
        Root.Value.Bind(WindowManager);
        Root.Value.Bind(SceneSwitcher);
        Root.Value.Bind(GameStarterBehaviour);
        Root.Value.Bind(RewardQueue);
        Root.Value.Bind(GameShopShower);
        Root.Value.Bind(Store);
    }

    private void BindCreatedServices(EventBus eventBus)
    {
        // The same cursor goes into the injector and to GameProgress, so GameStarterBehaviour
        // reads the sub-level from the object that GameProgress works on.
        var cursor = new GameProgressData(Root.Value.GetInstance<LevelProgressLocalData>());
        Root.Value.Bind(cursor);
        Root.Value.Bind(new GameProgress(eventBus, cursor, Inventory));
        Root.Value.Bind(new PlayerRewardProgressData());
        // Its constructor looks up AudioSources and logs an error when there is none, so
        // BindWiredServices has to run first.
        Root.Value.Bind(new GameSettingsController(Root.Value));
        Root.Value.Bind(new InterstitialAdBehavior());
        Root.Value.Bind(new RewardedAdBehaviour());
        Root.Value.Bind(new BannerAdBehaviour("banner"));
        // Added to the root's own object, so it is kept across scene loads with it.
        Root.Value.Bind(Object.Add(new AppFocusAndPauseEvents()));
        Root.Value.Bind(new OfferShower());
        Root.Value.Bind<IResourcesProvider<WindowBase>>(
            new WindowsPrefabsProvider(WindowResources, WindowsPrefabsProvider.WindowsFolder));
    }

    private IEnumerable<Wait> StartUp()
    {
        // Lets every other component of the scene start first.
        yield return Wait.Frame;
        // The configs must be bound before PostBindings, so that a service which injects one can
        // find it.
        yield return Wait.For(ConfigsBinder.BindConfigs(Root.Value));
        Root.Value.PostBindings();
        Root.Value.GetInstance<InterstitialAdBehavior?>()?.Initialize();
        Root.Value.GetInstance<RewardedAdBehaviour?>()?.Initialize();
        Root.Value.GetInstance<BannerAdBehaviour?>()?.Initialize();

        // SceneSwitcher comes before GameStarterBehaviour, whose start-up switches to the first
        // scene.
        SceneSwitcher.Initialize();
        NewContentObserver.Initialize();
        InactivityChecker.Initialize();
        AnalyticsResolver.Initialize();
        GameShopShower.Initialize();
        GameStarterBehaviour.Initialize();
        Root.Value.GetInstance<OfferShower>().Initialize();
    }
}
