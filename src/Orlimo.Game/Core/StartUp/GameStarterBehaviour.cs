/*
 * Takes over once GameContext calls Initialize: StartUp fetches its services from a child
 * injector, loads the progress, waits for an ad config, subscribes to the level events and opens
 * the first scene, or a level on the first launch. From then on events drive it: a reload, a
 * raised sub-level or a finished game level without a shop leads to LoadCurrentSubLevel, which
 * reads the cursor and passes the scene name to LoadLevelByName. That load ends by publishing the
 * LevelStartEvent that OnLevelStart listens for. The fields that StartUp fills are null until it
 * runs.
 */
using Pelk.Orlimo.Core.App;
using Pelk.Orlimo.Core.Definitions;
using Pelk.Orlimo.Core.Di;
using Pelk.Orlimo.Core.Economy;
using Pelk.Orlimo.Core.Profiles;
using Pelk.Orlimo.Core.Windows;
using Pelk.Orlimo.Gameplay.Events;
using Pelk.Orlimo.Gameplay.Progress;
using Pelk.Orlimo.Meta.Gatcha;
using Pelk.Orlimo.Meta.Shop;
using Pelk.Orlimo.Monetisation.Advertising;
using Pelk.Orlimo.Monetisation.Attribution;
using Pelk.Orlimo.Monetisation.Policies;
using Pelk.Orlimo.Screens.Menus;
using static Pelk.Orlimo.Core.App.GameHelper;

namespace Pelk.Orlimo.Core.StartUp;

/// <summary>Hands over from start-up to the game, and starts whatever follows a sub-level: another, the shop or a menu.</summary>
public sealed partial class GameStarterBehaviour : Component, IInjectable
{
    private const float FirstLaunchDelay = 1;

    private static readonly RunLocal<GameStarterBehaviour?> Registered = new();

    [Inject] private readonly SceneSwitcher _sceneSwitcher = null!;
    [Inject] private readonly Injector _root = null!;
    [Inject] private readonly UserProfileLocalData _profileLocalData = null!;

    /// <summary>
    /// One instance serves each load: the source set before the load is what its closing
    /// LevelStartEvent carries.
    /// </summary>
    private readonly LevelStartEvent.LevelStartInfo _levelStartInfo = new();
    private EventBus _eventBus = null!;
    private GameProgressData _gameProgressData = null!;
    private ConcreteWindowManager _concreteWindowManager = null!;
    private Hook? _wardrobeOnArrival;

    /// <summary>There is no sub-level left to start.</summary>
    public event Action? OnUnknownLevelTryingToStart;

    public static GameStarterBehaviour? Instance => Registered.Value;

    /// <inheritdoc cref="GamePause"/>
    public static bool IsGamePaused => GamePause.IsGamePaused;

    /// <summary>Where every launch but the first begins.</summary>
    public SceneType NextSceneType { get; init; } = SceneType.MainMenu;

    /// <summary>Where leaving a level leads.</summary>
    public SceneType BackSceneName { get; set; } = SceneType.MainMenu;

    public required GameShopShower ShopShower { get; init; }

    /// <summary>The level starter's own scope, a child of the root, made as it starts.</summary>
    public Injector Injector { get; private set; } = null!;

    public static void LoadCurrentGameLevel() => Registered.Value?.StartCurrentGameLevel(LevelStartEvent.Source.Standard);

    public void Initialize()
    {
        Injector = new Injector(_root);
        StartUpFailure.Run(this, Engine, StartUp());
    }

    public void StartCurrentGameLevel(LevelStartEvent.Source source)
    {
        _levelStartInfo.source = source;
        LoadCurrentSubLevel(source);
    }

    public void LoadBackScene() => _sceneSwitcher.SwitchScene(BackSceneName, LoadSceneMode.Single);

    /// <summary>Goes back, and opens the wardrobe the next time that the main menu opens.</summary>
    public void LoadWardrobeScene()
    {
        LoadBackScene();
        // The hook can outlast this switch: if BackSceneName is not the main menu, OpenWardrobe
        // ignores that arrival and waits for the next.
        _wardrobeOnArrival = Hooks.On<SceneSwitcher.SceneLoadAction>(
            h => _sceneSwitcher.OnWindowsLoaded += h,
            h => _sceneSwitcher.OnWindowsLoaded -= h,
            OpenWardrobe);
    }

    protected override void OnCreate() =>
        SingleInstance.TryRegister(Registered, this, "Some instance of GameStarterBehaviour already defined!");

    private IEnumerable<Wait> StartUp()
    {
        _eventBus = Injector.GetInstance<EventBus>();
        _gameProgressData = Injector.GetInstance<GameProgressData>();
        _concreteWindowManager = Injector.GetInstance<ConcreteWindowManager>();
        Injector.GetInstance<GameProgress>().Load();
        var ads = Injector.GetInstance<MobileAdsInjectable>();
        // Nothing below runs until an ad config is there, so StartUp opens no scene or level
        // earlier.
        yield return Wait.Until(() => ads.CurrentConfig is not null);

        Injector.GetInstance<PlayerRewardProgressData>().Init(Injector);
        // The listeners are in place before StartUp opens the first scene or level, so that its
        // events find them.
        Hooks.Listen<SubLevelReloadEvent>(_eventBus, OnSubLevelReload);
        Hooks.Listen<SubLevelIncreasedEvent>(_eventBus, OnSubLevelIncreased);
        Hooks.Listen<BackFromSubLevelEvent>(_eventBus, OnBackFromSubLevel);
        Hooks.Listen<LevelStartEvent>(_eventBus, OnLevelStart);
        Hooks.Listen<GameLevelCompleteDataUpdatedEvent>(_eventBus, OnGameLevelComplete);
        Hooks.Listen<DropKeyMessage>(_eventBus, OnDropKey);
        _concreteWindowManager.Show<LoadingWindow>(WindowStage.ForegroundStage);
        // The run that created the profile skips NextSceneType and goes to a level after the
        // delay.
        if (!_profileLocalData.IsFirstLaunch)
        {
            _sceneSwitcher.SwitchScene(NextSceneType, LoadSceneMode.Single);
            yield break;
        }

        AttributionTracker.Track(AttributionGoal.FirstLaunch);
        yield return Wait.RealSeconds(FirstLaunchDelay);
        StartCurrentGameLevel(LevelStartEvent.Source.Standard);
    }

    private void LoadCurrentSubLevel(LevelStartEvent.Source source)
    {
        // With no current sub-level this returns without a load; an UNKNOWN_LEVEL name or a load
        // already running is turned away in LoadLevelByName.
        if (_gameProgressData.CurrentSubLevelData is { } subLevel)
            LoadLevelByName(source, subLevel.SceneName);
    }

    private void OpenWardrobe(SceneType sceneType)
    {
        if (sceneType != SceneType.MainMenu)
            return;

        // Ended before the menu is looked up, so a missing menu is logged and not tried again on
        // the next arrival.
        _wardrobeOnArrival?.End();
        if (_concreteWindowManager.TryGet(out MainMenuWindow? menu))
            menu.ShowWardrobeWindow();
        else
            Log.Error("Can't find MainMenuWindow!");
    }

    private void OnSubLevelReload(SubLevelReloadEvent reload)
    {
        // Makes LoadLevel wait 0.3 s more after it closes the loading window; LoadLevel then
        // clears the flag. With a FadeDuration of 0.5 that is 0.5 + 0.1 + 0.3 = 0.9 s before the
        // level starts.
        _isRestartDelayArmed = true;
        StartCurrentGameLevel(reload.source);
    }

    private void OnSubLevelIncreased(SubLevelIncreasedEvent increased) => LoadCurrentSubLevel(LevelStartEvent.Source.Standard);

    private void OnBackFromSubLevel(BackFromSubLevelEvent back) => LoadBackScene();

    /// <summary>
    /// LevelStartEvent comes at the end of a load, so preloading the shop's ads does not hold up
    /// the level.
    /// </summary>
    private void OnLevelStart(LevelStartEvent start) =>
        ShopShower.TryToPreloadShopAds(Injector.GetInstance<RewardedAdBehaviour>());

    private void OnDropKey(DropKeyMessage drop) =>
        GameShopShower.TryToPreloadGatchaAds(Injector.GetInstance<RewardedAdBehaviour>(), drop);

    private void OnGameLevelComplete(GameLevelCompleteDataUpdatedEvent complete)
    {
        // When the shop opens, no level is started here; otherwise the current one follows at
        // once.
        if (!ShopShower.TryToShowShop())
            LoadCurrentGameLevel();
    }
}
