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
    private static readonly RunLocal<Injector> Root = new(() => new Injector());

    public static Injector Injector => Root.Value;

    public required AudioSources AudioSources { get; init; }
    public required ItemHolder ItemHolder { get; init; }
    public required PlayerData PlayerData { get; init; }
    public required Inventory Inventory { get; init; }
    public required ShopContentData ShopContentData { get; init; }
    public required SpriteHolder SpriteHolder { get; init; }
    public required MobileAdsInjectable MobileAds { get; init; }
    public required AnalyticsResolver AnalyticsResolver { get; init; }
    public required InactivityChecker InactivityChecker { get; init; }
    public required NewContentObserver NewContentObserver { get; init; }
    public required SceneSwitcher SceneSwitcher { get; init; }
    public required GameStarterBehaviour GameStarterBehaviour { get; init; }
    public required RewardQueue RewardQueue { get; init; }
    public required GameShopShower GameShopShower { get; init; }
    public required ConfigsBinder ConfigsBinder { get; init; }
    public IReadOnlyList<ProductProcessor> ProductProcessors { get; init; } = [];
    public required IWindowResources WindowResources { get; init; }

    protected override void OnCreate()
    {
        Engine.Device.KeepScreenAwake = true;
        Object.KeepAcrossLoads();
        Injector.BindEngine(Engine);
        var eventBus = new EventBus();
        Injector.Bind(eventBus);
        BindClock();
        BindWiredServices();
        AnalyticsResolver.Injector = new Injector(Injector);
        BindCreatedServices(eventBus);
    }

    protected override void OnStart() => StartRoutine(StartUp());

    // Outside a level, whatever stops time asks the clock itself.
    private void BindClock()
    {
        var clock = GamePause.Clock;
        Injector.Bind(clock);
        Injector.Bind<ITimeKeeper>(clock);
    }

    private void BindWiredServices()
    {
        Injector.Bind(AudioSources);
        Injector.Bind(ItemHolder);
        Injector.Bind(PlayerData);
        Injector.Bind(Inventory);
        Injector.Bind(ShopContentData);
        Injector.Bind(SpriteHolder);
        Injector.Bind(MobileAds);
        Injector.Bind(AnalyticsResolver);
        Injector.Bind(InactivityChecker);
        Injector.Bind(NewContentObserver);
        Injector.Bind(Engine.Scenes.Find<ConcreteWindowManager>());
        Injector.Bind(SceneSwitcher);
        Injector.Bind(GameStarterBehaviour);
        Injector.Bind(RewardQueue);
        Injector.Bind(GameShopShower);
    }

    private void BindCreatedServices(EventBus eventBus)
    {
        var cursor = new GameProgressData();
        Injector.Bind(cursor);
        Injector.Bind(new GameProgress(eventBus, cursor, Inventory));
        Injector.Bind(new PlayerRewardProgressData());
        Injector.Bind(new GameSettingsController(Injector));
        Injector.Bind(new InterstitialAdBehavior());
        Injector.Bind(new RewardedAdBehaviour());
        Injector.Bind(new BannerAdBehaviour("banner"));
        Injector.Bind(Object.Add(new AppFocusAndPauseEvents()));
        Injector.Bind(new OfferShower());
        Injector.Bind<IResourcesProvider<WindowBase>>(
            new WindowsPrefabsProvider(WindowResources, WindowsPrefabsProvider.WindowsFolder));
    }

    private IEnumerable<Wait> StartUp()
    {
        // Lets every other component of the scene start first.
        yield return Wait.Frame;
        yield return Wait.For(ConfigsBinder.BindConfigs(Injector));
        Injector.PostBindings();
        foreach (var processor in ProductProcessors)
            Injector.Inject(processor);
        Injector.GetInstance<InterstitialAdBehavior?>()?.Initialize();
        Injector.GetInstance<RewardedAdBehaviour?>()?.Initialize();
        Injector.GetInstance<BannerAdBehaviour?>()?.Initialize();

        SceneSwitcher.Initialize();
        NewContentObserver.Initialize();
        InactivityChecker.Initialize();
        AnalyticsResolver.Initialize();
        GameShopShower.Initialize();
        GameStarterBehaviour.Initialize();
        Injector.GetInstance<OfferShower>().Initialize();
    }
}
